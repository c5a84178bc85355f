namespace Dulcivor.Engine;

public interface IAdverts
{
    void Initialise();

    /// <summary>Asks for a full-screen advert. Nothing waits for it and nothing is told how it went.</summary>
    void RequestInterstitial();
}

/// <summary>The desktop has no advert network: requests are only logged and counted.</summary>
public sealed class LoggedAdverts(ILog log) : IAdverts
{
    public bool Initialised { get; private set; }
    public int Requests { get; private set; }

    public void Initialise()
    {
        if (!Initialised) log.Info("Adverts initialised; there is no advert network on the desktop.");
        Initialised = true;
    }

    public void RequestInterstitial() => log.Info($"Interstitial advert requested ({++Requests} so far).");
}
