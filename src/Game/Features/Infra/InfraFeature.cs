/*
 * Chooses between real and empty ad services, so that callers use the same two interfaces in every
 * build. The ad controllers start whichever service was bound, and analytics depends on the
 * release version alone.
 */
using Game.Features.Infra.Controllers;

namespace Game.Features.Infra;

/// <summary>Binds the ad services that suit the build, and the controllers of ads and analytics.</summary>
internal sealed class InfraFeature : AbstractFeature
{
    public override void InstallBindings()
    {
        // Both conditions are needed: the editor gets the empty services even when ads are
        // available.
        if (App.IsAdsAvailable && !Application.IsEditor)
        {
            Context.Bind<IRewardedVideoService, RewardedVideoService>();
            Context.Bind<IInterstitialService, InterstitialService>();
        }
        else
        {
            Context.Bind<IRewardedVideoService, EmptyRewardedVideoService>();
            Context.Bind<IInterstitialService, EmptyInterstitialService>();
        }

        if (App.IsReleaseVersion)
            Context.BindController<AnalyticsController>();

        // In the editor no banner is created and neither ad service is initialized.
        if (!Application.IsEditor)
        {
            Context.BindController<BannersController>();
            Context.BindController<InterstitialController>();
            Context.BindController<RewardedVideoController>();
        }

        Context.BindController<CtaButtonController>().AsMultiply();
    }
}
