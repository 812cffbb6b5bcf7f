/*
 * Gives canvas tests a spawned screen canvas as Root, with helpers that hang boxes and components
 * below it and play pointer gestures. Tests derive from it and place things relative to Middle.
 */
namespace Critterfold.Engine.Tests;

/// <summary>A world with one screen canvas.</summary>
public abstract class CanvasTest : WorldTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected CanvasTest() => Root = NewCanvas(order: 0);

    protected RectTransform Root { get; }

    protected static RectTransform NewCanvas(int order) =>
        new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas { SortOrder = order }).RectTransform;

    protected static RectTransform Box(Transform parent, float width = 200, float height = 100)
    {
        var rect = new RectTransform { SizeDelta = new(width, height) };
        new SceneObject("Box", rect).Transform.SetParent(parent);
        return rect;
    }

    /// <summary>
    /// Each component gets a new box of its own, under Root unless a parent is given.
    /// </summary>
    protected T Add<T>(T component, Transform? parent = null, float width = 200, float height = 100) where T : Component =>
        Box(parent ?? Root, width, height).SceneObject.Add(component);

    /// <summary>Presses, moves in even steps and, unless told to hold, lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool holds = false)
    {
        World.Input.PointerDown(from);
        // A Step follows each pointer event, so press, moves and release fall in separate frames.
        Step();
        for (var i = 1; i <= frames; i++)
        {
            // The last move, with i equal to frames, lands on the point of release.
            World.Input.PointerMove(from + by * i / frames);
            Step();
        }

        // The pointer stays down, so the caller has to release it.
        if (holds)
            return;

        World.Input.PointerUp(from + by);
        Step();
    }
}
