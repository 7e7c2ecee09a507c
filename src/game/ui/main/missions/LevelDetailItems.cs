using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>The portrait of someone who takes part in a level.</summary>
public sealed class HeroMissionPreviewItem : UiView
{
    [Authored] internal Image _heroIcon = null!;

    public void SetHeroIcon(Sprite? sprite) => _heroIcon.Sprite = sprite;
}

public sealed class HeroMissionPreviewCollection : UiCollection<HeroMissionPreviewItem>;

/// <summary>The place of one star of a level's rating.</summary>
public sealed class LevelStarViewItem : UiView
{
    [Authored] internal SceneObject _star = null!;

    public void StarActive(bool active) => _star.SetActive(active);
}

public sealed class LevelStarViewCollection : UiCollection<LevelStarViewItem>;
