/*
 * Builds two displays of the same holster container, which both look up by the name
 * RangeItems.Holster. The hotbar gets one slot as a template, while the wheel has its eight slots
 * laid out here round a circle. Both pass their slots through Furnish for icon, stack count and
 * colours, so a change there shows in both.
 */
using Content.Hud;
using Content.Sound;
using Content.Ui;
using Engine.Sound;
using Engine.Ui;
using Korvan.UserInterface;

namespace Content.FiringRange;

/// <summary>The two views of the holster: the hotbar and the item wheel.</summary>
internal static class HolsterDisplays
{
    private const int Sectors = 8;
    private const float SectorAngle = 360f / Sectors, WheelRadius = 290;

    public static void AddTo(SceneObject hud)
    {
        AddHotbar(hud.Row(8).Named("Hotbar").At(Anchor.Bottom, 0, Theme.Margin));
        AddWheel(hud.Sheet("Item wheel"));
    }

    private static void AddHotbar(SceneObject bar)
    {
        // This tile is the pattern for the hotbar's slots, not a slot of its own, so size and
        // styling set here apply to the whole bar.
        var tile = bar.Image("Slot", Skins.Flat).Sized(102, 84).SceneObject;
        var slots = bar.Add(new UI_ItemContainerInterface
        {
            m_ContainerName = RangeItems.Holster,
            m_SlotTemplate = Furnish(tile, new UI_ItemSlotInterface(), Theme.Steel.WithAlpha(0.85f), Theme.Steel),
            m_SlotsParent = bar.UiRect,
            m_DisableTemplateAfterGen = true,
        });
        bar.Add(new UI_Hotbar
        {
            m_ContainerInterface = slots,
            m_CanvasGroup = bar.Add<AlphaGroup>(),
            m_FadeHotbarWhenNotUsed = true,
            m_HotbarFadeSpeed = 0.08f,
            m_HotbarStayAmount = 8,
            m_FrameSprite = Skins.Frame,
            m_FrameColor = Theme.Accent,
            m_EnableCustomNumbering = true,
            m_NumberFontSize = 20,
            m_NumberOffset = new(12, -5),
            m_NumberColor = Theme.Text,
        });
    }

    private static void AddWheel(SceneObject sheet)
    {
        sheet.Image("Veil").Filling().Tinted(Theme.Veil.WithAlpha(0.4f));
        var wheel = sheet.Node("Wheel").CenteredAt(Anchor.Center, 0, 30);
        for (var i = 0; i < Sectors; i++)
        {
            // The middle of the sector, in degrees clockwise from the top. Slot 0 sits at 22.5,
            // which puts it about 111 to the right and 268 up.
            var clockwise = (i + 0.5f) * SectorAngle;
            var tile = wheel.Node("Slot").Sized(150, 140)
                .CenteredAt(Anchor.Center, Scalar.Sin(clockwise) * WheelRadius, Scalar.Cos(clockwise) * WheelRadius);
            // The coverage is counted the other way round, anticlockwise from the top, hence the
            // subtraction from 360. Slot 0 covers 315 to 360, whose middle, 337.5, is the same
            // direction as 22.5 clockwise. If the two disagree, pointing at one slot selects
            // another.
            var slot = new UI_WheelSlot
            {
                m_AngleCoverage = new Vector2(360 - (i + 1) * SectorAngle, 360 - i * SectorAngle),
                _Graphic = Wedge(tile, "Sector", clockwise),
                m_SelectionGraphic = Wedge(tile, "SectorRim", clockwise).Tinted(Theme.Steel),
                m_SelectionGraphicColor = Theme.Steel,
                m_SelectionGraphicHighlightedColor = Theme.Accent,
                m_HighlightAudio = new(InterfaceSounds.Click),
            };
            Furnish(tile, slot, Theme.Steel.Shade(0.8f).WithAlpha(0.9f), Theme.Steel.Shade(1.4f));
        }

        // The wedges start 180 from the centre and the hub's radius is 190, so it overlaps their
        // inner ends and leaves no gap.
        wheel.Image("Hub", Skins.Disc).Sized(380, 380).Tinted(Theme.Ink.WithAlpha(0.85f));
        // An empty node at the centre carries the icon 168 above it. Turning the node swings the
        // icon round inside the hub's edge, which is why the node and not the icon is given to the
        // wheel.
        var arrow = wheel.Node("Arrow");
        arrow.Icon(Icons.Arrow, 36).CenteredAt(Anchor.Center, 0, 168).Turned(90).Tinted(Theme.Accent);
        var info = wheel.Column(12);
        // The wind loop starts as soon as the sheet is enabled but at volume 0, so it stays
        // unheard until the volume is raised.
        sheet.Add(new AudioSource { Clip = LoopSounds.Wind, Loop = true, PlayOnEnable = true, Pitch = 0.5f, Volume = 0 });
        sheet.Add(new UI_ItemWheel
        {
            m_HolsterContainerName = RangeItems.Holster,
            m_Panel = sheet.AsPanel(),
            m_ToggleCooldown = 0.08f,
            m_Sensitivity = 25,
            m_ItemNameText = info.Label("", HudParts.Number),
            m_TileSeparator = info.Image("Rule").Sized(120, 4).Tinted(Theme.Accent).SceneObject,
            m_DescriptionText = info.Paragraph("", TextStyle.Note).Wide(280),
            m_EnableWheelArrow = true,
            m_WheelArrow = arrow.UiRect,
            m_SlowDownTime = true,
        });
    }

    /// <summary>
    /// The picture points upwards and is turned to face outwards. Only the picture turns, not the
    /// tile, so icon and count stay upright.
    /// </summary>
    private static Image Wedge(SceneObject tile, string name, float clockwise) =>
        tile.Image(name, PackedFiles.Sprite($"Texture/Range/{name}")).Sized(300, 220).Turned(-clockwise);

    /// <summary>
    /// Fills in what both kinds of slot share and attaches the slot to its tile last, once its
    /// fields are set. Background pictures are made by the callers beforehand, so the icon and
    /// count come after them in the tile.
    /// </summary>
    private static UI_ItemSlotInterface Furnish(SceneObject tile, UI_ItemSlotInterface slot, Color normal, Color highlighted)
    {
        slot.m_Transition = new() { NormalColor = normal, HighlightedColor = highlighted, PressedColor = highlighted };
        slot.m_Icon = tile.Icon(null).Filling(new Edges(4, -2));
        slot.m_Stack = tile.Label("", HudParts.Caption with { Size = 24 }).At(Anchor.BottomRight, -12, 4);
        slot.m_NormalStackColor = slot.m_HighlightStackColor = Theme.Text;
        return tile.Add(slot);
    }
}
