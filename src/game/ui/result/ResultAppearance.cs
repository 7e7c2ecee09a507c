/*
 * Builds one sequence out of the result dialog's parts: statistics, coins, ad offer, gears if
 * there are any, and last the buttons. Each helper does two things at different times: it hides or
 * shrinks its part at once, while building, and returns tweens that bring the part back when the
 * sequence gets there. Play hands the finished sequence to the caller, who has to kill it when the
 * dialog goes.
 */
using Engine.Tweening;
using Engine.Ui;
using Game.Reward.Service;
using Game.UI.Dialog.View.LevelResult;

namespace Game.UI.Dialog.Presenter.ResultLevel;

/// <summary>Brings in the parts of the result dialog one by one. Building a part hides it, so nothing shows before its turn.</summary>
internal sealed class ResultAppearance(LevelResultDialogView view, RewardViwModel reward, bool win)
{
    private const float ANIMATE_DIGITS_TIME = 0.1f;
    private const float DELAY_BEFORE_MONEY_SNOWED = 0.2f;
    private const float StatPunchTime = 0.2f, RewardPunchTime = 0.1f, GrowTime = 0.3f, OfferPause = 0.2f;
    private static readonly Vector3 PunchScale = new(1.2f);

    public Sequence Play()
    {
        view._totalContainer.SetActive(false);
        view._gearsContainer.SetActive(false);
        // The content comes on before its parts are hidden, but all within this one call, so no
        // frame shows them early.
        view._content.SetActive(true);

        var sequence = new Sequence()
            .Append(Statistics())
            .Append(Reward(view._rootMoneyContainer, view._moneyItem, reward.GetSoftCount()))
            .Append(AdOffer());
        // Without gears their container just stays off, as set above.
        if (reward.GetGearCount() != 0)
            sequence.Append(Reward(view._gearsContainer, view._gearsCount, reward.GetGearCount()));
        return sequence.Append(Buttons());
    }

    private static Sequence Reward(SceneObject container, Label amount, int count) =>
        Reveal(new Sequence().Wait(DELAY_BEFORE_MONEY_SNOWED), container, RewardPunchTime).Append(CountUp(amount, count));

    /// <summary>
    /// Adds to the sequence it is given and returns that same one, which is why Statistics can
    /// ignore the result.
    /// </summary>
    private static Sequence Reveal(Sequence sequence, SceneObject part, float punchTime)
    {
        part.SetActive(false);
        // A punch that is cut off would leave the part misshapen, so a kill restores its scale.
        var punch = part.PunchScale(PunchScale, punchTime, vibrato: 1).WithEase(Ease.OutExpo).OnKill(() => part.LocalScale = Vector3.One);
        return sequence.Call(() => part.SetActive(true)).Append(punch);
    }

    private static Tween CountUp(Label label, int count)
    {
        label.Text = "0";
        return AnimateDigitsTweenUtils.CreateAnimateDigits(text => label.Text = text, 0, count, ANIMATE_DIGITS_TIME);
    }

    private static Tween Grow(SceneObject part) => part.TweenScale(1, GrowTime);

    private static void Shrink(params SceneObject[] parts) => Array.ForEach(parts, part => part.LocalScale = Vector3.Zero);

    /// <summary>Each line's score counts while the next line comes in.</summary>
    private Sequence Statistics()
    {
        var sequence = new Sequence();
        // Empty, so that the first line has something to join as well.
        Tween previousScore = new Sequence();
        foreach (var line in view._animateStatCollection.GetItems())
        {
            (line._countStat.Text, var score) = ResultLevelDialogPresenter.GetTargetValue(reward.PlayerStatModel, line._animateStatType);
            Reveal(sequence, line.SceneObject, StatPunchTime).Join(previousScore);
            previousScore = CountUp(line._scoreForStat, score);
        }

        // The last score has no next line to run beside, so it gets a wait as long as its own
        // count.
        return sequence.Wait(ANIMATE_DIGITS_TIME).Join(previousScore);
    }

    private Sequence AdOffer()
    {
        // Shrinks the offer on a loss too, where the replay and menu buttons grow in its place.
        Shrink(view._adButton.SceneObject, view._rootAdAdditionalResources, view._rootAdContainer);
        return !win ? LossButtons() : new Sequence()
            .Wait(OfferPause)
            .Append(Grow(view._rootAdContainer))
            .Append(Grow(view._adButton.SceneObject)).Join(Grow(view._rootAdAdditionalResources))
            .Wait(OfferPause);
    }

    private Tween Buttons()
    {
        Shrink(view._goToMenuButton.SceneObject, view._replayButton.SceneObject);
        return win ? Grow(view._goToMenuButton.SceneObject) : LossButtons();
    }

    private Sequence LossButtons() => new Sequence().Join(Grow(view._replayButton.SceneObject)).Join(Grow(view._goToMenuButton.SceneObject));
}
