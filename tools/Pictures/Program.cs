using Dulcivor.Pictures;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Pictures -- assets/pictures");
    return 2;
}

Backdrops.Draw();
Interface.Draw();
Specks.Draw();
Kitchen.Draw();
Kit.Draw();
Level1.Draw();
Level2Scenes01To04.Draw();
Level2Scenes05To09.Draw();
Level2Scenes10To14.Draw();
Level2Scenes15To19.Draw();
Level2Scenes20To24.Draw();
Level3Scenes01To04.Draw();
Level3Scenes05To09.Draw();
Console.WriteLine($"Wrote {SaveTo(folder)} pictures to {folder}.");
return 0;
