/*
 * Loads a scene, spawns each back end while it is loaded, unloads it, and expects the component to
 * be still there.
 */
using Brisklane.Analytics;
using Brisklane.Mediation;
using Brisklane.Notifications;

namespace Brisklane.Tests;

public sealed class LifetimeTests : SdkTest
{
    [Theory]
    [InlineData(typeof(BLAnalyticsManager)), InlineData(typeof(BLAPIManager)), InlineData(typeof(BLFireBaseManager))]
    [InlineData(typeof(BLMax)), InlineData(typeof(BLLocalNotifs))]
    public void A_back_end_outlives_the_scene_that_woke_it(Type backEnd)
    {
        World.Mediation = new ScriptedMediation();
        World.Scenes.Register("Boot", () => []);
        var boot = World.Scenes.Load("Boot");
        var component = Spawn((Component)Activator.CreateInstance(backEnd)!);
        // A step passes before the unload so that the component can wake, and another after it so
        // that a pending destruction takes effect.
        Step();

        Scenes.UnloadAsync(boot);
        Step();

        Assert.False(component.SceneObject.IsDestroyed);
    }
}
