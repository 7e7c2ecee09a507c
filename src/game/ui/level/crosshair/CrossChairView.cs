using Engine.Animation;
using Engine.Ui;
using Korvan.UserInterface;

namespace Game.UI.Screen.View.GameScreen.CrossChair;

/// <summary>The main cross-hair, the reticle that replaces it in the zoom, and the cross that marks a hit.</summary>
public sealed class CrossChairView : HudView
{
    [Authored] internal SceneObject _sniperCrossChair = null!;
    [Authored] internal Image _crossChairDotSniper = null!;

    // The first letter is Cyrillic: use Main.
    [Authored] internal UI_Crosshair _сrosshairController = null!;

    [Authored] internal UI_Crosshair _damageCrossChair = null!;
    [Authored] internal UI_CrosshairInfo _crosshairInfo = null!, _damagedCrosshairInfo = null!;
    [Authored] internal AlphaGroup _damageCanvas = null!;
    [Authored] internal Animator _sniperAnimator = null!;

    public UI_Crosshair Main { get => _сrosshairController; internal init => _сrosshairController = value; }

    public void ShowMain(bool show) => Main.SceneObject.SetActive(show);

    public void ShowReticle(bool show) => _sniperCrossChair.SetActive(show);

    public void PlayZoom() => _sniperAnimator.SetTrigger("active");

    /// <summary>The dots tell that a target is under the cross-hair.</summary>
    public void ShowDots(bool show)
    {
        Main.ActiveDot(show);
        _crossChairDotSniper.Enabled = show;
    }
}
