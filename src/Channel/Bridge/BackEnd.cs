namespace Qd;

/// <summary>A manager's platform side.</summary>
public abstract class BackEnd
{
    protected static AndroidBridge Bridge => AndroidBridge.Instance;

    public virtual void init() { }
}
