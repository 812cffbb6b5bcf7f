namespace Velkan.Essence;

/// <summary>A controller that is ticked every frame.</summary>
public interface IUpdatable
{
    bool IsActive { get; }

    void Update(float deltaTime);
}

/// <summary>A controller that is ticked every frame, after all updates, routines and animation.</summary>
public interface ILateUpdatable
{
    bool IsActive { get; }

    void LateUpdate(float deltaTime);
}

/// <summary>A controller that is ticked at every physics step.</summary>
public interface IFixedUpdatable
{
    bool IsActive { get; }

    void FixedUpdate();
}
