using Engine.Ui;
using R3;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.CharacterUpgrade;

/// <summary>A character's card.</summary>
public sealed class CharacterUpgradePreview : UiView
{
    [Authored] internal Label _characterLevel = null!;
    [Authored] internal Image _characterPreviewIcon = null!;
    [Authored] internal SceneObject _equippedMark = null!, _viewedMark = null!, _lockContainer = null!;
    [Authored] internal Button _equipButton = null!;

    public Observable<Unit> OnPreviewClick => _equipButton.Clicked;

    /// <summary>A card that is viewed but not equipped gets a frame of its own, so the tab always tells whose figure it shows.</summary>
    public void SetPreviewItem(Sprite? sprite, string level, bool equipped, bool viewed, bool locked)
    {
        (_characterPreviewIcon.Sprite, _characterLevel.Text) = (sprite, level);
        _equippedMark.SetActive(equipped);
        _viewedMark.SetActive(viewed && !equipped);
        _lockContainer.SetActive(locked);
    }
}

public sealed class CharacterUpgradePreviewCollection : UiCollection<CharacterUpgradePreview>;
