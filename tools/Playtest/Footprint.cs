namespace Critterfold.Playtest;

/// <summary>What a running game holds on to. Over a long run it must level off.</summary>
internal sealed record Footprint(int SceneObjects, int Components, double ManagedMb)
{
    public static Footprint Of(GameSession game)
    {
        var components = game.World.Scenes.All.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAll<Component>(includeInactive: true))
            .ToList();
        var objects = game.World.Scenes.All.SelectMany(scene => scene.Roots).Sum(root => Count(root.Transform));
        return new(objects, components.Count, Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
    }

    private static int Count(Transform transform) => 1 + transform.Children.ToArray().Sum(Count);
}
