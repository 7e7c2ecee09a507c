/*
 * Drives the crosshair through its springs, its fades and the manager that picks its settings. The
 * constructor builds one crosshair of known size with all its parts, and the tests read the result
 * from Size and Opacity after running the host for a while. Runs of 2 s or more let the springs
 * settle, while shorter ones catch a movement half way.
 */
using Engine.Ui;
using Korvan.Equipment;
using Korvan.UserInterface;

namespace Tests;

public class CrosshairTests : KitTest
{
    private const float RestSize = 20;

    private readonly UI_Crosshair _crosshair;

    public CrosshairTests()
    {
        var root = new SceneObject("Cross-hair");
        root.UiRect.SizeDelta = new Vector2(RestSize);
        _crosshair = root.Add(new UI_Crosshair
        {
            m_CanvasGroup = root.Add<AlphaGroup>(),
            m_RectTransform = root.UiRect,
            m_LeftImg = Mark(),
            m_RightImg = Mark(),
            m_CenterImg = Mark(),
            m_TopImg = Mark(),
            m_BottomImg = Mark(),
        });
        // The root joins the stage last, when the crosshair's fields are all set.
        Stage.Active.Add(root);

        Image Mark() => root.AddChild("Mark").Add<Image>();
    }

    private float Size => _crosshair.m_RectTransform.SizeDelta.X;

    private float Opacity => _crosshair.m_CanvasGroup.Alpha;

    [Fact]
    public void A_force_spreads_it_and_it_settles_at_its_first_size_whatever_settings_come_later()
    {
        _crosshair.UpdateInfo(Info(), 0);
        Host.Run(2);
        _crosshair.AddSpringForce(new UI_SpringForce(new Vector2(20), distribution: 5));
        Host.Run(0.15f);
        Assert.True(Size > RestSize * 2);

        // The new settings arrive while the crosshair is more than twice its size. Taking that
        // size as the one to rest at would leave it spread for good.
        _crosshair.UpdateInfo(Info(), 1);
        Host.Run(2);
        Assert.Equal(RestSize, Size, 0.01f);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one()
    {
        _crosshair.EnableCrosshair(false);
        Host.Run(1);
        Assert.Equal(0.65f, Opacity, 0.02f);

        _crosshair.EnableCrosshair(true);
        Host.Run(0.5f);
        // Fades move by 0.35 a second: 1 falls to 0.65 in one second, then rises by 0.175 in half
        // a second. If the old fade still ran, the two would work against each other.
        Assert.Equal(0.825f, Opacity, 0.02f);

        _crosshair.EnableCrosshairImmediately(false);
        // The fade-in had not reached 1 yet; were it still running, the opacity would climb from 0
        // again.
        Host.Run(0.5f);
        Assert.Equal(0, Opacity);
    }

    [Fact]
    public void The_manager_picks_settings_by_the_held_item_and_follows_the_player()
    {
        var player = Spawn(new Player());
        var canvas = new Canvas();
        var manager = new UI_CrosshairManager { m_Crosshair = _crosshair, m_CrosshairsInfo = [new(), Info()] };
        Spawn(new UIManager { m_Canvas = canvas }, canvas, manager).AttachToPlayer(player);
        manager.ApplyUsePunch(false, 0);

        // Index 7 is past the two settings above, and the last of them, 1, is expected in its
        // place.
        var item = new Unarmed { m_GeneralInfo = { EquipmentInfo = new UnarmedInfo { General = { CrosshairID = 7 } } } };
        player.ActiveEquipmentItem.Set(item);
        Host.Run(2);
        var idle = Size;
        Assert.Equal((1, Color.Black), (_crosshair.CrosshairID, _crosshair.m_TopImg.Color));

        // Running without any velocity leaves the size as it was at idle.
        player.Run.ForceStart();
        Host.Run(2);
        Assert.Equal(idle, Size, 0.01f);

        player.Velocity.Set(Vector3.Forward);
        player.Aim.ForceStart();
        Host.Run(3);
        // Only the part beyond the rest size is scaled, by 4 for running and by 0.5 for aiming, so
        // it ends at twice its idle value.
        Assert.Equal((idle - RestSize) * 4 * 0.5f, Size - RestSize, 0.01f);
        Assert.Equal(0, Opacity, 0.01f);
    }

    private static UI_CrosshairInfo Info() => new()
    {
        GraphicsInfo = { NormalColor = Color.Black },
        ScaleInfo = { ScaleSpringData = UI_Spring.Data.Default, ScaleMultiplier = 1, IdleScale = 1, RunScale = 4, AimScaleMultiplier = 0.5f },
    };
}
