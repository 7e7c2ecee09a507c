/*
 * Assembles the whole interface under one root object: first the canvas and its manager, then the
 * HUD with its sheets, and last the screens, which hang from the root and not from the HUD. Each
 * helper creates the pictures and labels for one feature and then adds the kit's component that
 * drives them, passing them in as fields. Nothing here updates the interface afterwards. Labels
 * made with empty text and icons made with null are filled while the game runs.
 */
using Content.Hud;
using Content.Ui;
using Engine.Effects;
using Engine.Ui;
using Korvan;
using Korvan.Examples;
using Korvan.UserInterface;

namespace Content.FiringRange;

/// <summary>The kit's whole interface, in the game's theme.</summary>
internal static class RangeHud
{
    /// <summary>
    /// These are only words for the help panel and bind no keys. A changed key binding has to be
    /// changed here as well, and in the E cap of the prompts.
    /// </summary>
    private static readonly (string Keys, string Use)[] Controls =
    [
        ("W A S D", "Walk"), ("Shift / Space", "Run / jump"), ("C / Z", "Crouch / lie down"), ("Mouse", "Fire / aim"),
        ("R / V", "Reload / fire mode"), ("1-8, scroll", "Change item"), ("Hold Q", "Item wheel"), ("E / G", "Take / drop"),
        ("H", "Heal"), ("U", "Item skin"), ("Esc", "Pause"),
    ];

    public static void AddTo(Scene scene)
    {
        var ui = scene.Add("Interface").Filling();
        // The canvas is added while the manager's fields are being filled, so it is already on the
        // object when the manager joins it.
        ui.Add(new UIManager { m_Canvas = ui.Add<Canvas>(), m_MainFont = FontWeight.Heavy });

        var hud = ui.Sheet("HUD");
        hud.Add(new UI_PlayerDeath { m_CanvasGroup = hud.Add(new AlphaGroup { BlocksPointer = false }), m_FadeSpeed = 5 });
        AddDamage(hud.Sheet("Damage"));
        AddCrosshair(hud.Sheet("Cross-hair"));
        AddPrompts(hud.Sheet("Prompts"));
        AddFeed(hud);
        AddInstructions(hud);
        RangeReadouts.AddTo(hud);
        HolsterDisplays.AddTo(hud);
        // The screens belong to the root, so hiding or fading the HUD's group leaves them alone.
        RangeScreens.AddTo(ui);
    }

    /// <summary>A key of the keyboard.</summary>
    public static Image KeyCap(this SceneMember parent, string key) => parent.Badge(key, Theme.Accent);

    /// <summary>An item's icon, on a plate light enough for a black gun to show.</summary>
    public static Image ItemPicture(this SceneMember parent, float size) =>
        parent.Image("Item", Skins.Flat).Tinted(Theme.Steel).Sized(size * 1.2f, size * 0.8f).Icon(null, size);

    private static void AddDamage(SceneObject sheet)
    {
        // Blood and marker start fully transparent, so nothing shows until a fader raises their
        // alpha.
        var blood = sheet.Image("Blood", HudIcons.Blood).Filling().Tinted(Color.White.WithAlpha(0));
        var marker = sheet.Image("Marker", HudIcons.DamageMarker).Sized(200, 60).Tinted(Color.White.WithAlpha(0));
        sheet.Add(new UI_DamageGUI
        {
            m_BloodScreenFader = new() { m_Image = blood, m_MinAlpha = 0.55f, m_FadeOutSpeed = 2 },
            m_DamageIndicatorFader = new() { m_Image = marker, m_FadeOutSpeed = 3 },
            m_DamageIndicatorRT = marker.UiRect,
            m_DamageIndicatorDistance = 150,
        });
    }

    private static void AddCrosshair(SceneObject sheet)
    {
        var crosshair = Crosshairs.Crosshair(sheet, "Marks", gap: 18);
        crosshair.m_AlphaLerpSpeed = 8;
        // The three looks differ only in mark length and spread multiplier. The first has marks of
        // no length, which leaves the centre dot.
        sheet.Add(new UI_CrosshairManager { m_Crosshair = crosshair, m_CrosshairsInfo = [Look(0, 0), Look(20, 1), Look(14, 3)] });

        static UI_CrosshairInfo Look(float length, float spread)
        {
            var look = Crosshairs.Look(Color.White, length, turn: 0);
            (look.GraphicsInfo.OnEntityColor, look.GraphicsInfo.UnusableColor) = (Theme.Danger, Theme.Danger);
            look.GraphicsInfo.CenterSprite = new(Skins.Disc, new Vector2(6));
            // Copies the scale settings and replaces those listed, so any other setting keeps the
            // value that Crosshairs.Look gave it.
            look.ScaleInfo = look.ScaleInfo with
            {
                ScaleMultiplier = spread,
                IdleScale = 2,
                CrouchScale = 1,
                ProneScale = 0.5f,
                WalkScale = 4,
                RunScale = 8,
                AirborneMultiplier = 2.5f,
            };
            return look;
        }
    }

    private static void AddPrompts(SceneObject sheet)
    {
        // Both plates are centred on the same spot and would cover each other, so each has its own
        // flag to be shown by.
        var take = Plate("Take");
        var text = take.Label("");

        var swap = Plate("Swap");
        swap.Label("Take, or hold to swap");
        var held = swap.ItemPicture(84);
        // The disc is the dark track, the progress disc fills it clockwise, and the arrow is added
        // last to lie over both.
        var ring = swap.Image("Ring", Skins.Disc).Sized(52, 52).Tinted(Theme.Steel);
        var progress = ring.Image("Progress", Skins.Disc).Filling().Tinted(Theme.Accent);
        progress.FillMode = FillMode.Clockwise;
        ring.Icon(Icons.Arrow, 30);
        // The ground item's picture is created inside this initializer, which makes it the last in
        // the row: key, words, held item, ring, ground item. Creating it earlier would change that
        // order.
        sheet.Add(new UI_PlayerInteraction
        {
            m_GenericInteractionAnimator = take.ShownByFlag(),
            m_GenericText = text,
            m_HolsterContainerName = RangeItems.Holster,
            m_EquipmentInteractionAnimator = swap.ShownByFlag(),
            m_SwapIcon = progress,
            m_EquippedItemImg = held,
            m_GroundItemImg = swap.ItemPicture(84),
        });

        SceneObject Plate(string name)
        {
            var plate = sheet.Glass(name).AsRow(16, new Edges(22, 14)).Fitted().CenteredAt(Anchor.Center, 0, -150).SceneObject;
            plate.KeyCap("E");
            return plate;
        }
    }

    private static void AddFeed(SceneObject hud)
    {
        var feed = hud.Column(6).Named("Messages").Aligned(Anchor.BottomLeft).At(Anchor.BottomLeft, Theme.Margin + 6, 260);
        // One empty line serves as the template for messages. It needs an alpha group of its own
        // so that a line can fade apart from the others.
        var line = feed.Label("", TextStyle.Strong with { Size = 28 }).SceneObject;
        line.Add<AlphaGroup>();
        feed.Add(new UI_MessageDisplayer { m_MessageTemplate = line, m_FadeSpeed = 1.5f });
    }

    private static void AddInstructions(SceneObject hud)
    {
        var small = TextStyle.Strong with { Size = TextStyle.Note.Size };
        var corner = hud.Column(10).Named("Instructions").Aligned(Anchor.TopLeft).At(Anchor.TopLeft, Theme.Margin, -30);
        // The toggle's label sits beside the key sheet and not inside it, so it can still be read
        // when the sheet is hidden.
        var toggle = corner.Label("", small);
        var sheet = corner.Glass("Keys").AsColumn(4, new Edges(24, 18)).Fitted();
        foreach (var (keys, use) in Controls)
        {
            // Fixed widths of 180 and 230 make the separate rows line up as two columns.
            var row = sheet.Row(0);
            row.Label(keys, small).Wide(180).Aligned(Anchor.Left).Tinted(Theme.Accent);
            row.Label(use, small).Wide(230).Aligned(Anchor.Left);
        }

        corner.Add(new DemoInstructions
        {
            m_InstructionsEnabledOnStart = true,
            m_MessageToggleText = toggle,
            m_InstructionsObject = sheet.SceneObject,
            m_KeyColor = Theme.Accent,
        });
        // The counter is attached to the label's own object, in the corner opposite the
        // instructions.
        hud.Label("", small).At(Anchor.TopRight, -Theme.Margin, -30).SceneObject
            .Add(new FPSCounter { m_RequiredFPS = 60, m_ColorGradient = new ColorRamp((0.3f, Theme.Danger), (0.6f, Theme.Gold), (1, Theme.Text)) });
    }
}
