/*
 * Holds the scene references of the two unlock dialogs, whose presenters fill them and listen to
 * their buttons.
 */
using Engine.Sound;
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.View.Unlock;

/// <summary>A weapon's outline, which fills with its picture.</summary>
public sealed class UnlockDialogView : UiView
{
    [Authored] internal Label _percentText = null!;
    [Authored] internal Label _starStats = null!;
    [Authored] internal Image _iconWeapon = null!;
    /// <summary>
    /// Gets the same sprite as _iconWeapon, and its Fill grows from 0 to the progress.
    /// </summary>
    [Authored] internal Image _maskProgress = null!;
    [Authored] internal Button _closeDialog = null!;
    [Authored] internal AudioSource _progressAudio = null!;

    /// <summary>
    /// Takes whole percent, not a share, so a progress of 0.45 has to arrive here as 45.
    /// </summary>
    public void SetTextProgress(int percent) => _percentText.Text = $"{percent}%";
}

/// <summary>A new weapon on a turntable.</summary>
public sealed class RewardUnlockDialogView : UiView
{
    [Authored] internal RawImage _renderImage = null!;
    [Authored] internal Label _weaponName = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal AudioSource _unlockSound = null!;
}
