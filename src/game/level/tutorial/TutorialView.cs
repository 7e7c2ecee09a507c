/*
 * Holds three hints in the scene and, through ShowOnly, makes each public call switch to one of
 * them.
 */
using UiKit.View;

namespace Game.Tutorial.UI.View;

/// <summary>Shows one hint at a time.</summary>
public sealed class TutorialView : UiView
{
    [Authored] internal SceneObject _smgHint = null!;
    [Authored] internal SceneObject _sniperHint = null!;
    [Authored] internal SceneObject _menuHint = null!;

    public void ActiveSmgTutorial() => ShowOnly(_smgHint);

    public void ActiveSniperTutorial() => ShowOnly(_sniperHint);

    public void ActiveMenuTutorial() => ShowOnly(_menuHint);

    /// <summary>
    /// Sets all three on every call, so the previous hint goes off without being remembered.
    /// </summary>
    private void ShowOnly(SceneObject shown) => Array.ForEach([_smgHint, _sniperHint, _menuHint], hint => hint.SetActive(hint == shown));
}
