namespace Velkan.Dependency;

/// <summary>The options of any binding.</summary>
public interface IInstanceBinder
{
    /// <summary>Publishes the binding to every context of the process once its container is locked.</summary>
    IInstanceBinder CrossContext();
}

/// <summary>The options of a binding whose instances the container makes.</summary>
public interface IBinder : IInstanceBinder
{
    IBinder AsSingle();

    /// <summary>Every request gets a new instance.</summary>
    IBinder AsMultiply();

    /// <summary>The context creates this controller itself when it initialises. This is the default.</summary>
    IBinder Lazy();

    /// <summary>The controller exists only once its owner asks for it.</summary>
    IBinder NonLazy();

    IBinder ForAnyHolders();

    /// <summary>The singleton cannot be resolved again until its holder has released it.</summary>
    IBinder ForUniqueHolder();
}
