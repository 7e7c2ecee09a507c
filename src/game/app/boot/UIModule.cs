using Core.Ad.Ui.Presenter;
using Core.Ad.Ui.View;
using Core.IocChain.Module;
using Engine.Injection;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.View;

namespace Core.IocChain.UI.Module;

/// <summary>Registers the main scene's views and their presenters.</summary>
public sealed class UIModule : Component, IChainModule
{
    [Authored] internal SplashScreenView _splashScreenView = null!;
    [Authored] internal AdLockView _adLockView = null!;

    public void Init(ServiceRegistry builder)
    {
        builder.Instance(_splashScreenView);
        builder.Instance(_adLockView);

        builder.Singleton<SplashScreenPresenter>();
        builder.Singleton<AdLockPresenter>();
    }
}
