/*
 * Shows a star in two steps: SetReadyStar remembers whether it was earned and darkens it, then
 * ActiveStar lights it only if it was. The animation plays for an unearned star too.
 */
using Core.UI;
using Core.Utils;
using UiKit.View;

namespace Game.UI.Dialog.View.LevelResult;

/// <summary>One star of a level's rating. It stays dark until its turn comes.</summary>
public sealed class LevelStarResultView : UiView
{
    [Authored] internal AnimatorPlayStateUtils _animatorPlay = null!;
    [Authored] internal SceneObject _activeStar = null!;

    private bool _starReady;

    public void SetReadyStar(bool isEarned)
    {
        _starReady = isEarned;
        _activeStar.SetActive(false);
    }

    public void ActiveStar()
    {
        _activeStar.SetActive(_starReady);
        _animatorPlay.Play();
    }
}

public sealed class LevelStarResultCollection : PreloadCollection<LevelStarResultView>;
