namespace Dulcivor.Pictures;

/// <summary>The props of level 3's scenes 1 to 4.</summary>
static class Level3Scenes01To04
{
    public static void Draw()
    {
    }
}
