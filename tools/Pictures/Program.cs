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
Console.WriteLine($"Wrote {SaveTo(folder)} pictures to {folder}.");
return 0;
