// Plays a cake as the tests do and saves what the window shows along the way, so that a scene's
// author can see its middle and its end without playing it by hand.
using Dulcivor.Desktop;
using Dulcivor.Support;

(Action<Driver, int> Play, int Scenes)[] levels =
    [(Level1Player.Play, 15), (Level2Player.Play, Level2Player.SceneCount), (Level3Player.Play, Level3Player.SceneCount)];
int level = 1, first = 1, last = 0;
if (args is not [var folder, ..] || args.Length > 4 ||
    (args.Length > 1 && !(int.TryParse(args[1], out level) && level is >= 1 and <= 3)) ||
    (args.Length > 2 && !(int.TryParse(args[2], out first) && first >= 1 && first <= levels[level - 1].Scenes)) ||
    (args.Length > 3 && !(int.TryParse(args[3], out last) && last >= first && last <= levels[level - 1].Scenes)))
{
    Console.Error.WriteLine("Usage: xvfb-run -a dotnet run --project tools/Storyboard -- FOLDER [LEVEL [FIRST_SCENE [LAST_SCENE]]]");
    return 2;
}
var (play, scenes) = levels[level - 1];
if (last > 0) scenes = last;

const int FramesBetweenShots = 60;
var game = new Driver().Load($"PVN_L{level}_scene{first}");
using var window = GameWindow.Open(game.Log);
if (window is null)
{
    Console.Error.WriteLine(game.Log.Lines[^1].Message);
    return 1;
}
window.Show(game.World);

window.Draw();
window.Present(); // The window takes its final size with its first frame.

Console.WriteLine($"Playing level {level}, scenes {first} to {scenes}, into {Path.GetFullPath(folder)}:");
int scene = first, frame = 0, shots = 0;
void Shoot(string name)
{
    if (window.SaveScreenshot(Path.Combine(folder, $"{scene:00}-{name}.png"))) shots++;
}
game.Stepped += () =>
{
    if (++frame % FramesBetweenShots == 0) Shoot($"{frame / FramesBetweenShots:000}");
};

for (; scene <= scenes; scene++, frame = 0)
{
    Console.Write($"  scene {scene}...");
    play(game, scene);
    Shoot("finale");
    Console.WriteLine($" {frame / FramesBetweenShots + 1} screenshots, {frame / 60.0:0.0} s of play");
    game.Tap("Next_button");
}
Console.WriteLine($"Wrote {shots} screenshots to {Path.GetFullPath(folder)}, named SCENE-SECOND.png and SCENE-finale.png.");
return 0;
