namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 20 to 24.</summary>
static class Level2Scenes20To24
{
    public static void Draw()
    {
    }
}
