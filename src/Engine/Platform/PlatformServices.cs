namespace Dulcivor.Engine;

/// <summary>Everything outside the process that the game touches.</summary>
public sealed record PlatformServices(ILog Log, ISettings Settings, IBrowser Browser, IAdverts Adverts, IAudioOutput Audio);
