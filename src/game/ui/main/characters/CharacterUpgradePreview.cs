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
    [Authored] internal SceneObject _equippedMark = null!, _lockContainer = null!;
    [Authored] internal Button _equipButton = null!;

    public Observable<Unit> OnPreviewClick => _equipButton.Clicked;

    public void SetPreviewItem(Sprite? sprite, string level, bool equipped, bool locked)
    {
        (_characterPreviewIcon.Sprite, _characterLevel.Text) = (sprite, level);
        _equippedMark.SetActive(equipped);
        _lockContainer.SetActive(locked);
    }
}

public sealed class CharacterUpgradePreviewCollection : UiCollection<CharacterUpgradePreview>;
