/*
 * Builds the two plates of the heads-up display. AddTo makes a glass plate in each bottom corner
 * and hands it to its own method, which lays out gauges, icons and labels and wires them into the
 * kit's components. The code runs once, at build time; from then on those components hold the
 * references and drive what is shown.
 */
using Content.Hud;
using Content.Ui;
using Engine.Effects;
using Engine.Ui;
using Korvan.UserInterface;

namespace Content.FiringRange;

/// <summary>Health, stamina and heals at the bottom left; the held firearm at the bottom right.</summary>
internal static class RangeReadouts
{
    private const float PlateWidth = 450, PlateHeight = 112;
    private const float RoundsWidth = 410;

    public static void AddTo(SceneObject hud)
    {
        AddVitals(hud.Glass("Vitals").Sized(PlateWidth, PlateHeight).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SceneObject);
        // Positive x runs right and positive y runs up, so the right-hand plate takes a negative x
        // to come in from its edge.
        AddWeapon(hud.Glass("Weapon").Sized(PlateWidth, 160).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).SceneObject);
    }

    private static void AddVitals(SceneObject plate)
    {
        plate.Icon(Icons.Heart, 62).At(Anchor.Left, 14);
        var health = plate.Gauge("Health", 246, 40).At(Anchor.TopLeft, 84, -20);
        var ink = Theme.Ink.WithAlpha(0.85f);
        // The background ramp has the same ink at 0 and 1 and leans towards the danger colour at
        // 0.5, so a repeat shows no jump. The trailing fill is created before the main one, and
        // the assignment at the end empties it so that it starts with nothing to show.
        plate.Add(new UI_PlayerVitals
        {
            m_HealthHUD = new()
            {
                m_FastChangeBarEnabled = true,
                m_FastChangeBar = health.GaugeFill(Theme.Text),
                m_FastChangeBarSpeed = 1,
                m_FastChangeBarStay = 0.5f,
                m_StatBar = health.GaugeFill(Theme.Good),
                m_StatColorOverTime = new((0.25f, Theme.Danger), (0.5f, Theme.Gold), (0.75f, Theme.Good)),
                m_AnimateStatBarBG = true,
                m_StatBarBG = health.Require<Image>(),
                m_StatBGAnimSpeed = 1,
                m_StatBGColorOverTime = new((0, ink), (0.5f, ink.LerpTo(Theme.Danger, 0.3f)), (1, ink)),
            },
            m_StaminaHUD = new()
            {
                m_StatBar = plate.Gauge("Stamina", 246, 24).At(Anchor.BottomLeft, 84, 20).GaugeFill(Theme.Info),
                m_StatColorOverTime = new ColorRamp((0.1f, Theme.Muted), (0.3f, Theme.Info)),
            },
        }).m_HealthHUD.m_FastChangeBar!.Fill = 0;
        health.Notches(5);

        plate.Icon(Icons.Plus, 36).At(Anchor.TopRight, -42, -16).Tinted(Theme.Good);
        var hint = plate.Row(12).Named("Heal hint").At(Anchor.TopLeft, 6, 66);
        hint.KeyCap("H");
        hint.Label("HEAL", HudParts.Caption with { Size = 32 });
        // The container name has to be the one the player's inventory declares; RangePlayer stocks
        // it with two syringes.
        plate.Add(new UI_HealsInfo
        {
            m_HealsAmountText = plate.Label("", HudParts.Caption with { Size = 32 }).Sized(96, 44).At(Anchor.BottomRight, -12, 12),
            m_HealsContainerName = RangeItems.Heals,
            m_LowHealthThreshold = 50,
            m_HealCanvas = hint.Add<AlphaGroup>(),
        });
    }

    private static void AddWeapon(SceneObject plate)
    {
        var rounds = plate.Node("Rounds").Sized(RoundsWidth, 44).At(Anchor.Bottom, 0, 14)
            .Add(new GridLayout { CellSize = new(11, 40), Alignment = Anchor.Right });
        var round = rounds.Icon(null, 40);
        var reload = plate.Row(12).Named("Reload hint").At(Anchor.TopRight, -6, 66);
        reload.KeyCap("R");
        reload.Label("RELOAD", HudParts.Caption with { Size = 32 });

        // The template keeps its cell, unseen, unless it stands outside the grid.
        round.SceneObject.SetParent(plate, keepWorldPose: false);
        round.KeepsAspect = false;
        // ShownByFlag starts the plate at zero opacity, so it stays unseen until the animator's
        // "Show" flag is set. The second argument of each Punch must match the name of a node made
        // in this method, "Rounds" or "Fire mode".
        plate.Add(new UI_WeaponInfo
        {
            m_WeaponIconImg = plate.Node("Held").CenteredAt(Anchor.TopLeft, 82, -50).ItemPicture(100),
            m_AmmoDisplayer = new()
            {
                StorageTxt = plate.Label("", HudParts.Number with { Size = 50 }).Sized(130, 64).Aligned(Anchor.Right).At(Anchor.TopRight, -24, -14),
                BulletsLayoutGroup = rounds,
                BulletTemplateImg = round,
                LowAmmoBulletColor = Theme.Danger,
                BulletConsumedColor = Color.White.Shade(0.3f).WithAlpha(0.45f),
                BulletDisplayers =
                    [Laid(RangeItems.RifleRounds, 1), Laid(RangeItems.Shells, 2), Laid(RangeItems.RevolverRounds, 1.6f), Laid(RangeItems.Bolts, 1.4f)],
                ReloadMessage = reload,
            },
            m_FireModeDisplayer = new(
                plate.Icon(null, 72).High(44).Named("Fire mode").CenteredAt(Anchor.Top, 28, -48), "Fire Mode",
                Icons.Lock, FireMode(rounds: 1), FireMode(rounds: 5), FireMode(rounds: 3)),
            m_Animator = plate.ShownByFlag(Reveals.Punch("Ammo Consumed", "Rounds", 1.04f), Reveals.Punch("Fire Mode Changed", "Fire mode", 1.4f)),
        });

        // The 11 repeats the grid's cell width, so that width plus the second vector's x comes to
        // 11 times the girth plus 2.5. A girth of 2 gives 13.5 there and 12 for the integer; 1.6
        // gives 9.1 and 9, because the cast cuts 9.6 down.
        static UI_WeaponInfo.BulletDisplayer Laid(RangeItem ammunition, float girth) =>
            new(ammunition.Name, new Vector2(girth, 1), new Vector2(11 * (girth - 1) + 2.5f, 0), (int)(6 * girth), RoundsWidth);
    }

    private static SvgSprite FireMode(int rounds)
    {
        // Five cartridges, each 10 wide and 14 apart, start at x = 2, 16, 30, 44 and 58, so the
        // last ends at 68 inside the 70-wide view box. With rounds = 3 the first three are amber
        // and the other two slate.
        var marks = Enumerable.Range(0, 5)
            .Select(i => $"""<path d="M{2 + i * 14} 40V16l5-12 5 12v24z" fill="{(i < rounds ? "#FFA914" : "#52678A")}"/>""");
        return new SvgSprite($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 70 44">{string.Concat(marks)}</svg>""");
    }
}
