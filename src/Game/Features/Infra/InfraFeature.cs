namespace Game.Features.Infra;

/// <summary>Binds the ad services that suit the build, and the controllers of ads and analytics.</summary>
internal sealed class InfraFeature : AbstractFeature
{
    public override void InstallBindings()
    {
        Context.Bind<IRewardedVideoService, EmptyRewardedVideoService>();
        Context.Bind<IInterstitialService, EmptyInterstitialService>();
        Context.BindController<CtaButtonController>().AsMultiply();
    }
}
