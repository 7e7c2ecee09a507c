/*
 * Shows the fire rate in the HUD and supplies the items that float over pickups. FireRatePresenter
 * writes the total through FireRateView, scales its _bounceContainer, and takes a
 * FireRateWorldView from the collection for each gain.
 */
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.FireRate;

/// <summary>The rate of fire in per cent, and the gains that rise from pickups.</summary>
public sealed class FireRateView : UiView
{
    [Authored] internal FireRateCollection _fireRateCollection = null!;
    [Authored] internal Label _fireRateValue = null!, _fireRateDelta = null!;
    [Authored] internal SceneObject _bounceContainer = null!;

    public void SetFireRateValue(int percent) => _fireRateValue.Text = $"{percent}%";

    public void SetFireRateDelta(string delta) => _fireRateDelta.Text = $"{delta}%";
}

public sealed class FireRateWorldView : PopUpView
{
    [Authored] internal Label _fireRateDelta = null!;

    /// <summary>
    /// The plus is fixed text: a gain of 12 reads "+12%".
    /// </summary>
    public void SetFireRateDelta(int percent) => _fireRateDelta.Text = $"+{percent}%";
}

public sealed class FireRateCollection : UiCollection<FireRateWorldView>;
