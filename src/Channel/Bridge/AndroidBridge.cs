using Qd.Extend;

namespace Qd;

/// <summary>
/// The one way to the channel's SDK: named calls on its Java bridge class, or on the activity when there is none.
/// </summary>
public sealed class AndroidBridge : Singleton<AndroidBridge>
{
    private const string BridgeClass = "com.sorvane.game.AndroidBridge";
    private const string FallbackClass = "androidx.appcompat.app.nat.vm.AB";

    private IJavaObject? curActivity;
    private IJavaObject? androidBridgeClass;

    private IJavaObject Target => androidBridgeClass ?? curActivity!;

    public override void OnSingletonInit()
    {
        androidBridgeClass = Open(BridgeClass) ?? Open(FallbackClass);
        curActivity = Java.CurrentActivity ?? throw new InvalidOperationException("AndroidManger curActivity is null !");
    }

    public void CallFun(string funName, params ReadOnlySpan<object?> args) => Target.Call(funName, args);

    public T CallFun<T>(string funName, params ReadOnlySpan<object?> args) => Target.Call<T>(funName, args);

    public void CallActivityFun(string funName, params ReadOnlySpan<object?> args) => curActivity?.Call(funName, args);

    public T? CallActivityFun<T>(string funName, params ReadOnlySpan<object?> args) =>
        curActivity is null ? default : curActivity.Call<T>(funName, args);

    private static IJavaObject? Open(string className)
    {
        var found = Java.FindClass(className);
        if (found is null)
            Log.Warning($"AndroidBridge:OnsingletonInit can't find '{className}'");
        return found;
    }
}
