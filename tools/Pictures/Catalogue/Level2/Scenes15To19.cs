namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 15 to 19.</summary>
static class Level2Scenes15To19
{
    public static void Draw()
    {
    }
}
