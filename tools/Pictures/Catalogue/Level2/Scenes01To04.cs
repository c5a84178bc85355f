namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 1 to 4.</summary>
static class Level2Scenes01To04
{
    public static void Draw()
    {
    }
}
