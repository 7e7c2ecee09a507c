using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Briefing;

/// <summary>A sentence, and a picture of who says it.</summary>
public sealed class BriefingView : UiView
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _briefingSentence = null!;

    public void SetSentence(Sprite? icon, string text)
    {
        (_icon.Sprite, _icon.Enabled) = (icon, icon is not null);
        _briefingSentence.Text = text;
    }
}
