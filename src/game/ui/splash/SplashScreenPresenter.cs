/*
 * Ties the splash view to the presenter base, adding no behaviour.
 */
using Game.UI.Screen.View;
using UiKit.Presenter;

namespace Game.UI.Screen.Presenter;

public sealed class SplashScreenPresenter(SplashScreenView view) : UiPresenter<SplashScreenView>(view);
