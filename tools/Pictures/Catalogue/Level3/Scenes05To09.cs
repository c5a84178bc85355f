namespace Dulcivor.Pictures;

/// <summary>The props of level 3's scenes 5 to 9.</summary>
static class Level3Scenes05To09
{
    public static void Draw()
    {
    }
}
