/*
 * Records trigger and collision callbacks as text lines in the order they arrive, so that a test
 * can compare a whole history at once.
 */
namespace Critterfold.Engine.Tests;

/// <summary>Writes down the contacts that its object hears of, as "enter Name".</summary>
internal sealed class ContactLog : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
{
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Runs after the line is recorded, so a callback that changes the world cannot lose it.
    /// </summary>
    public Action? Entered { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Name}");
        Entered?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

    public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Name}");

    /// <summary>
    /// The parts are added before the object spawns, the log only afterwards.
    /// </summary>
    public static ContactLog Place(string name, Vector3 position, params Component[] parts)
    {
        var placed = new SceneObject(name);
        placed.Transform.Position = position;
        foreach (var part in parts)
            placed.Add(part);
        return placed.Spawn().Add(new ContactLog());
    }
}
