/*
 * Binds the debug views found in the hierarchy and the controllers that drive them, provided that
 * the app is a development version. The views are shared: DebugPanelController also takes the
 * console's and the caption's views, which have controllers of their own.
 */
namespace Game.Features.Debugging;

/// <summary>Installs the developer's tools, in development builds only.</summary>
internal sealed class DebugFeature : AbstractFeature
{
    public override bool IsAvailable() => App.IsDevVersion;

    public override void InstallBindings()
    {
        Context.BindFromHierarchy<CreativeTextView>();
        Context.BindFromHierarchy<DebugConsoleView>();
        Context.BindFromHierarchy<DebugPanelView>();
        Context.BindFromHierarchy<FpsCounterView>();

        Context.BindController<CreativeTextController>();
        Context.BindController<DebugConsoleController>();
        Context.BindController<DebugPanelController>();
        Context.BindController<DebugController>();
        Context.BindController<FpsCounterController>();
        Context.BindController<UnitTestsController>();
    }
}
