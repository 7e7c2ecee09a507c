using UiKit.View;

namespace Game.UI.Screen.View;

/// <summary>Covers the screen while the game or a level loads.</summary>
public sealed class SplashScreenView : UiView
{
    [Authored] internal SceneObject _loadingText = null!;

    /// <summary>Takes back the word that the game is loading, once it no longer is.</summary>
    public void StopLoading() => _loadingText.SetActive(false);
}
