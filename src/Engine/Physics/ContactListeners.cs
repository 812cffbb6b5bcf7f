namespace Critterfold.Engine;

// A contact reaches the components on each collider's own object and on the object of its body.

/// <summary>Hears that a collider and a trigger began to overlap. Both sides hear it.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap once in every physics step that it lasts, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that an overlap ended, also when the other collider was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears that two solid colliders, at least one of them simulated, began to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
