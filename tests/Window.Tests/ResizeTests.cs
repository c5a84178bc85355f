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

    static long ResidentBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmRSS:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
