using Core.UI;
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.Presenter.ResultLevel;

public enum AnimateStatType
{
    MultiplyKill,
    HeadShot,
    Time,
    KillCount,
    Health,
}

/// <summary>One line of a level's statistics: a figure, and the score it earned.</summary>
public sealed class AnimateStatView : UiView
{
    [Authored] internal Label _countStat = null!;
    [Authored] internal Label _scoreForStat = null!;
    [Authored] internal AnimateStatType _animateStatType;
}

public sealed class AnimateStatCollectionView : PreloadCollection<AnimateStatView>;
