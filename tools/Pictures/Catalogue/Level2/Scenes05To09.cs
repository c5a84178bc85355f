namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 5 to 9.</summary>
static class Level2Scenes05To09
{
    public static void Draw()
    {
    }
}
