namespace Dulcivor.Support;

public static partial class Level2Player
{
    public static readonly (string Fruit, string Shadow)[] FruitsAndShadows =
        [("graps", "graps-shadow"), ("kiwi-full", "kiwi-shadow"), ("stwberry-3", "stwberry-shadow"), ("blue-berry", "biue-berry-shadow")];

    static void Scene15(Driver game)
    {
        foreach (var (fruit, shadow) in FruitsAndShadows) game.Drag(fruit, shadow);
    }
}
