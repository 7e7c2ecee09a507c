/*
 * Builds the scene objects of the missions tab and returns a MissionView whose fields point at
 * them. Build works from back to front: the backdrop and shade, then the map panel, then the
 * loadout row with its start button. The view comes last because its initialiser takes the pieces
 * made before it. The tab is hidden on return, and the location name, weapon names and icons still
 * hold nothing.
 */
using Content.Offers;
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.MainScreen.Mission;

namespace Content.Menu;

/// <summary>The missions tab: the map on the left, the place's picture behind everything, and the way into it at the bottom right.</summary>
internal static class MissionsTab
{
    /// <summary>
    /// The 14 is the viewport's inset of 7 on the left and on the right, so the viewport is exactly
    /// as wide as the map. Change them together.
    /// </summary>
    private const float MapPanelWidth = MissionMap.Width + 14, HeaderHeight = 128, CardWidth = 330, CardHeight = 150;

    public static MissionView Build(SceneObject screen)
    {
        var tab = screen.Screen("Missions");
        var picture = tab.Backdrop(null);
        tab.Image("Shade", Skins.Shade).Tinted(Theme.Ink.WithAlpha(0.85f)).AlongBottom(420);
        var content = tab.BetweenBars();

        // Both anchors lie on the left edge, so the negative right inset alone gives the panel its
        // width.
        var panel = content.Panel("Map").Between(Anchor.BottomLeft, Anchor.TopLeft, new Edges(0, 0, -MapPanelWidth, 0));
        var viewport = panel.Node("Viewport").Filling(new Edges(7, 20, 7, HeaderHeight)).Add<RectMask>();
        var sheet = viewport.Node("Sheet").Sized(MissionMap.Width, MissionMap.Height).At(Anchor.Bottom);
        var maps = MissionMap.AddAll(sheet);
        // Hangs on the viewport and not on the sheet, so it stays at the top edge while the map
        // scrolls beneath it.
        viewport.Image("Shade", Skins.Shade).Tinted(Theme.Ink.WithAlpha(0.7f)).AlongTop(50).Turned(180);

        var header = panel.Node("Header").AlongTop(HeaderHeight).AsColumn(0, new Edges(32, 10, 32, 14), stretch: true);
        header.Label("CURRENT MISSION", TextStyle.Note with { Color = Theme.Accent }).Aligned(Anchor.Left);
        var location = header.Label("", TextStyle.Title with { Size = 54 }).InCapitals().Aligned(Anchor.Left);
        header.Image("Rule").Tinted(Theme.Accent).Between(Anchor.BottomLeft, Anchor.BottomRight, new Edges(7, 0, 7, -4));

        var loadout = content.Row().Named("Loadout").At(Anchor.BottomRight);
        MissionEquippedWeaponItemView[] weapons = [EquippedWeapon(loadout, "FirstWeapon"), EquippedWeapon(loadout, "SecondWeapon")];
        var start = loadout.Button("Start", "FIGHT", ButtonStyle.Main, Icons.Play).Sized(440, CardHeight);
        (start.Caption.FontSize, start.Caption.Italic) = (72, true);

        return tab.Hidden().Add(new MissionView
        {
            _backGround = picture,
            _locationName = location,
            _missionDictionary = maps,
            _scrollRect = viewport.SceneObject.Add(new ScrollView { Content = sheet.UiRect }),
            _nodeReachBelow = MissionMap.ReachBelow,
            _nodeReachAbove = MissionMap.ReachAbove,
            _equippedWeaponCollection = loadout.Add(new MissionEquippedWeaponCollectionView { _preloadCollection = weapons }),
            _startMission = start,
            _offerMainScreenView = OfferScreens.Buttons(content).At(Anchor.TopRight, 0, -10),
            _adOfferView = OfferScreens.TimedOffer(content).At(Anchor.TopLeft, MapPanelWidth + 30),
        });
    }

    private static MissionEquippedWeaponItemView EquippedWeapon(SceneObject row, string name)
    {
        var button = row.BareButton(name, Skins.Card).Sized(CardWidth, CardHeight);
        button.Face.Image("Glow", Skins.Glow).Filling(new Edges(10, 20, 10, 4)).Tinted(Theme.Muted.WithAlpha(0.5f));
        // The negative top inset lets the icon stand out 16 above the card.
        var icon = button.Face.Icon(null).Filling(new Edges(14, 40, 14, -16));
        var caption = button.Face.Node("Caption").AlongBottom(40, 10).AsRow(10, new Edges(8, 0));
        var weaponName = caption.Label("", TextStyle.Strong with { Size = 27 }).InCapitals();
        // Takes up the free width, so the level label, which is made only in the initialiser
        // below, ends up at the far end.
        caption.Spacer();
        return button.SceneObject.Add(new MissionEquippedWeaponItemView
        {
            _equippedWeaponButton = button,
            _weaponIcon = icon,
            _weaponName = weaponName,
            _weaponLevel = caption.Label("", TextStyle.Note with { Color = Theme.Gold }),
        });
    }
}
