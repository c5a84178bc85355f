/*
 * Draws the whole catalogue, saves it to the first folder, then makes the icon files in the second
 * from the icon's saved SVG.
 */
using Dulcivor.Pictures;

if (args is not [var folder, var iconFolder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Pictures -- assets/pictures src/Desktop/icon");
    return 2;
}

Backdrops.Draw();
Interface.Draw();
Specks.Draw();
Kitchen.Draw();
Kit.Draw();
Icon.Draw();
Level1.Draw();
Level2Scenes01To04.Draw();
Level2Scenes05To09.Draw();
Level2Scenes10To14.Draw();
Level2Scenes15To19.Draw();
Level2Scenes20To24.Draw();
Level3Scenes01To04.Draw();
Level3Scenes05To09.Draw();
Console.WriteLine($"Wrote {SaveTo(folder)} pictures to {folder}.");
// The icon is read back from disk, so this must follow SaveTo.
IconFiles.Save(File.ReadAllText(Path.Combine(folder, Icon.Path + ".svg")), iconFolder);
Console.WriteLine($"Wrote the program's icon files to {iconFolder}.");
return 0;
