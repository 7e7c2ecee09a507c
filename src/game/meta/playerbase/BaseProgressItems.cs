using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.PlayerBase.Ui.View;

/// <summary>A gear on its way into a building.</summary>
public sealed class BaseProgressResource : UiView;

public sealed class BaseProgressFlyingResourceCollection : UiCollection<BaseProgressResource>;

/// <summary>A weapon that a finished base unlocks.</summary>
public sealed class BaseRewardItem : UiView
{
    [Authored] internal Image _picture = null!;
    [Authored] internal Label _weaponName = null!;

    public void SetInfo(Sprite? picture, string weaponName) => (_picture.Sprite, _weaponName.Text) = (picture, weaponName);
}

public sealed class BaseRewardCollection : UiCollection<BaseRewardItem>;
