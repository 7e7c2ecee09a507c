/*
 * Holds the parts of the level result screen and writes the outcome into them. The presenter calls
 * SetAdOffer and SetOutcome for each result, and SetLossAdvice only after a loss, all while
 * _content is still switched off. ResultAppearance then takes over the same parts, hiding and
 * revealing them in turn and counting up the reward and score labels.
 */
using Engine.Sound;
using Engine.Ui;
using Game.UI.Dialog.Presenter.ResultLevel;
using UiKit.View;

namespace Game.UI.Dialog.View.LevelResult;

/// <summary>The screen that every level ends on.</summary>
public sealed class LevelResultDialogView : UiView
{
    public const string MISSION_COMPLETED_TEXT = "mission completed";
    public const string MISSION_FAILED = "mission failed";
    public const string MENU_BUTTON_TEXT_WIN = "NO, THANKS";
    public const string MENU_BUTTON_TEXT_LOSE = "Menu";

    /// <summary>Everything but the backdrop.</summary>
    [Authored] internal SceneObject _content = null!;
    [Authored] internal AnimateStatCollectionView _animateStatCollection = null!;
    [Authored] internal Label _earnedMoney = null!;
    [Authored] internal Label _dialogTitle = null!;
    [Authored] internal Label _moneyItem = null!;
    [Authored] internal Label _adSoftReward = null!;
    [Authored] internal Label _menuButtonText = null!;
    [Authored] internal Label _gearsCount = null!;
    [Authored] internal Label _gearAdCount = null!;
    [Authored] internal AudioSource _winSound = null!;
    [Authored] internal Button _goToMenuButton = null!;
    [Authored] internal Button _replayButton = null!;
    [Authored] internal Button _adButton = null!;
    [Authored] internal SceneObject _earnedContainer = null!;
    [Authored] internal SceneObject _totalContainer = null!;
    [Authored] internal SceneObject _rootMoneyContainer = null!;
    [Authored] internal SceneObject _gearsContainer = null!;
    [Authored] internal SceneObject _gearAdContainer = null!;
    [Authored] internal SceneObject _rootAdAdditionalResources = null!;
    [Authored] internal SceneObject _rootAdContainer = null!;
    [Authored] internal SceneObject[] _winDecorations = [];
    [Authored] internal SceneObject[] _loseDecorations = [];
    [Authored] internal Label _lossAdvice = null!;
    /// <summary>
    /// Authored texts, one for each kind of advice that SetLossAdvice can be given.
    /// </summary>
    [Authored] internal string _fightAdvice = "", _weaponAdvice = "", _survivorAdvice = "", _upgradeAdvice = "";

    public void PlayWinSound() => SoundManager.Current.PlayOneShotMusic(_winSound);

    /// <summary>
    /// Takes the amounts as the ad would pay them, already multiplied. With 0 gears their container
    /// is switched off, so that no empty offer shows.
    /// </summary>
    public void SetAdOffer(int soft, int gears)
    {
        _adSoftReward.Text = soft.ToDigits();
        _gearAdCount.Text = gears.ToDigits();
        _gearAdContainer.SetActive(gears != 0);
    }

    public void SetLossAdvice(LossAdvice advice) => _lossAdvice.Text = advice switch
    {
        LossAdvice.UpgradeWeapons => _weaponAdvice,
        LossAdvice.UpgradeSurvivor => _survivorAdvice,
        LossAdvice.UpgradeBoth => _upgradeAdvice,
        _ => _fightAdvice,
    };

    /// <summary>
    /// Sets both sides of each choice, so nothing stays behind from an earlier result. The menu
    /// button serves both outcomes and only changes its caption: after a win it turns down the ad,
    /// after a loss it stands beside the replay button.
    /// </summary>
    public void SetOutcome(bool win, int earned)
    {
        _dialogTitle.Text = win ? MISSION_COMPLETED_TEXT : MISSION_FAILED;
        _menuButtonText.Text = win ? MENU_BUTTON_TEXT_WIN : MENU_BUTTON_TEXT_LOSE;
        _earnedMoney.Text = earned.ToDigits();
        _earnedContainer.SetActive(win);
        _adButton.SceneObject.SetActive(win);
        _replayButton.SceneObject.SetActive(!win);
        Array.ForEach(_winDecorations, decoration => decoration.SetActive(win));
        Array.ForEach(_loseDecorations, decoration => decoration.SetActive(!win));
    }
}
