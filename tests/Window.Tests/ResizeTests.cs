namespace Dulcivor.Window.Tests;

[Collection(RealWindow.Name)]
public sealed class ResizeTests
{
    const int Huge = 16000, Width = 540, Height = 960;

    [Fact]
    public void What_a_huge_window_took_goes_back_to_the_system_once_it_is_its_size_again()
    {
        // A scene with masks, so that the mask layer grows with the window too.
        var game = new Driver().Load("PVN_L2_scene1");
        using var windowed = new WindowedGame(game, Width, Height);
        game.Stepped += () =>
        {
            windowed.Window.Draw();
            windowed.Window.Present();
        };
        game.Wait(1);
        long before = ResidentBytes();

        for (int trip = 1; trip <= 3; trip++)
        {
            windowed.Resize(Huge, Huge);
            game.Step(3);
            Assert.Equal(new Viewport(Huge, Huge), windowed.Window.PixelSize);
            windowed.Resize(Width, Height);
            // The memory goes back once the pictures begun for the huge size are done, which on a busy machine takes a while.
            game.Until(() => ResidentBytes() <= before * 1.3, limit: 60, what: $"the memory held before trip {trip} ({before >> 20} MB) and 30 % more");
        }
    }

    [Fact]
    public void Memory_is_handed_back_once_after_the_window_shrinks_and_not_after_it_grows()
    {
        var game = new Driver().Load("PVN_L2_scene1");
        using var windowed = new WindowedGame(game, Width, Height);
        var textures = windowed.Window.Textures;
        game.Stepped += () =>
        {
            windowed.Window.Draw();
            windowed.Window.Present();
        };
        // What was begun at a size is done, on a busy machine after a while; then a few frames more.
        void Settle()
        {
            game.Step();
            game.Until(() => !textures.MakingAhead, limit: 120, what: "the pictures made ahead");
            game.Step(3);
        }

        Settle();
        var handedBack = new List<int> { textures.HandedBackAfterShrinking };
        foreach (var (width, height) in new[] { (Width * 2, Height * 2), (Width, Height), (Width / 2, Height / 2), (Width * 3 / 4, Height * 3 / 4) })
        {
            windowed.Resize(width, height);
            Settle();
            handedBack.Add(textures.HandedBackAfterShrinking);
        }
        // Grown, shrunk back, shrunk again, grown a little: the pictures are made again at each but the last.
        Assert.Equal([0, 0, 1, 2, 2], handedBack);
    }

    static long ResidentBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmRSS:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
