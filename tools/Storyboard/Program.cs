// Plays the first cake as the tests do and saves what the window shows along the way, so that a scene's
// author can see its middle and its end without playing it by hand.
using Dulcivor.Desktop;
using Dulcivor.Support;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: xvfb-run -a dotnet run --project tools/Storyboard -- FOLDER");
    return 2;
}

const int FramesBetweenShots = 60;
var game = new Driver().Load("PVN_L1_scene1");
using var window = GameWindow.Open(game.World);
if (window is null)
{
    Console.Error.WriteLine(game.Log.Lines[^1].Message);
    return 1;
}

window.Draw();
window.Present(); // The window takes its final size with its first frame.

int scene = 1, frame = 0;
void Shoot(string name) => window.SaveScreenshot(Path.Combine(folder, $"{scene:00}-{name}.png"));
game.Stepped += () =>
{
    if (++frame % FramesBetweenShots == 0) Shoot($"{frame / FramesBetweenShots:000}");
};

for (; scene <= 15; scene++, frame = 0)
{
    Level1Player.Play(game, scene);
    Shoot("finale");
    game.Tap("Next_button");
}
return 0;
