namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 10 to 14.</summary>
static class Level2Scenes10To14
{
    public static void Draw()
    {
    }
}
