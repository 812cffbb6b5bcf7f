namespace Critterfold.Engine;

/// <summary>Marks the object from which a scene is heard. No sound has a place, so the mix is the same wherever it is.</summary>
public sealed class AudioListener : Component;
