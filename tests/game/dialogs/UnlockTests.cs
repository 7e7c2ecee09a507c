/*
 * Checks weapon unlocking from the reward calculation to the dialog with its rotating model, and
 * also the rendering of weapon models and the replay button of the loss dialog. The test class
 * holds one game in the menu, which is disposed after the test. ReachBase rewrites the unlock
 * levels in the loaded weapon descriptors and then sets the base level, so it must run before the
 * reward info is read or the unlock dialog is shown.
 */
using Content.Dialogs;
using Content.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.PlayerBase.Model;
using Game.PlayerBase.Service;
using Game.Render.Controller;
using Game.Render.Service;
using Game.Reward.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Dialog.Presenter.Unlock;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;
using UiKit.Service;

namespace Tests.Dialogs;

public sealed class UnlockTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private WeaponDescriptor[] Weapons => _game.Get<DescriptorHolder>().RequireDescriptor<WeaponConfig>().WeaponDescriptor;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, 2, 1f, true)]
    [InlineData(4, 1, 0.8f, false)]
    [InlineData(6, null, null, null)]
    public void The_base_unlocks_the_weapon_of_its_level_or_points_to_the_next(int baseLevel, int? weapon, float? progress, bool? earned)
    {
        ReachBase(baseLevel);
        // With ReachBase, weapon 2 needs level 3 and weapon 1 needs level 5. Level 3 earns weapon
        // 2 at full progress. Level 4 is past weapon 2 and stands at 4/5 = 0.8 of weapon 1. Level
        // 6 is past both, so there is no info and the three values are null.
        var info = _game.Get<RewardFinishLevelService>().GetInfoToUnlockWeapon();
        Assert.Equal((weapon is { } index ? Weapons[index].WeaponId : null, progress, earned), (info?.WeaponId, info?.Progress, info?.NeedReward));
    }

    [Fact]
    public void An_unlocked_weapon_spins_runs_down_and_turns_only_for_a_drag_that_began_on_it()
    {
        ReachBase(3);
        _game.Get<UIPresenterService>().ShowPresenter<UnlockWeaponDialogPresenter>();
        _game.Run(seconds: 2);
        Assert.True(TestGame.Says("100%") && TestGame.Says("3/3"));

        _game.RunUntil(_game.Shows<RewardUnlockDialogPresenter>).Run(seconds: 3);
        var table = Stage.Find<RenderRotationController>()!._weaponPosition;
        // The rotation is read after three seconds of running because the next check compares it
        // exactly, so the model has to have stopped spinning by then.
        var resting = table.Rotation;
        // This drag starts on the button and is longer than the next one, so where it begins
        // decides, not how far it goes.
        _game.Pointer.Drag("New weapon/ToShop", new Vector2(60, 250));
        Assert.Equal(resting, table.Rotation);
        _game.Pointer.Drag("New weapon/Model", new Vector2(200, 0));
        Assert.NotEqual(resting, table.Rotation);

        _game.Click("ToShop").Step();
        Assert.True(table.IsDestroyed);
        Assert.Equal(Weapons[2].WeaponId, (string?)Assert.Single(TestGame.Reported("weapon_unlock"))["weapon_id"]);
    }

    [Fact]
    public void Every_weapon_has_a_model_and_each_replaces_the_last_in_one_texture()
    {
        // The models are shown in a row without a frame between them. After one step a single
        // controller may be left, and the textures handed out earlier must still be the target of
        // its camera.
        var shown = Array.ConvertAll(Weapons, weapon => _game.Get<RenderService>().Show<RenderRotationController>(weapon.RenderPrefabPath));
        _game.Step();
        var left = Assert.Single(Stage.FindAll<RenderRotationController>());
        Assert.All(shown, model => Assert.Same(left.GetRenderCamera().Target, model.Texture));
    }

    [Fact]
    public void The_bare_loss_dialog_replays_the_level()
    {
        // The presenter is built by hand on a plain view, without UIPresenterService, so it has to
        // work with the flow service alone.
        var dialog = new LoseDialogPresenter(LevelDialogs.Loss(SceneObject.Create("Overlay").Filling()), _game.Get<GameFlowService>());
        dialog.Show();
        dialog.UiView._replayButton.Click();
        Assert.Equal((false, GameState.InGame), (dialog.IsShow(), _game.Get<GameFlowService>().CurrentGameState));
    }

    private void ReachBase(int level)
    {
        // Clearing the requirements first leaves just the two levels set below to decide the
        // outcome, whatever the loaded descriptors say.
        Array.ForEach(Weapons, weapon => weapon.BaseLevelRequire = 0);
        (Weapons[1].BaseLevelRequire, Weapons[2].BaseLevelRequire) = (5, 3);
        _game.Get<PlayerBaseService>().LoadSnapshotModel(new PlayerBaseModel { BaseLevel = level });
    }
}
