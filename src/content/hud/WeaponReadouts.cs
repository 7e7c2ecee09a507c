/*
 * Builds the weapon readouts: the rocket's dial with its hints, the rate of fire with its pop-up
 * gains, and a hidden button for switching weapons. Each public method returns a view whose fields
 * point at the widgets just made, and it is through those fields that the view changes them. The
 * methods share no state; Gain only makes the template for the list in FireRate.
 */
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen.FireRate;
using Game.UI.Screen.View.GameScreen.Weapon;
using Game.Weapon.Model;

namespace Content.Hud;

/// <summary>The rocket's gauge above the health, and the rate of fire beside the pause button.</summary>
internal static class WeaponReadouts
{
    public static WeaponPointView RocketGauge(SceneObject hud)
    {
        var sheet = hud.Sheet("Rocket");
        var dial = sheet.Node("Dial").Sized(140, 140).At(Anchor.BottomLeft, Theme.Margin, 142);
        // Glow and caption share this sheet, so the view can switch both through _weaponReady
        // alone.
        var ready = dial.Sheet("Ready");
        // A negative inset grows the glow 70 past each side of the dial, to 280 across.
        ready.Image("Glow", Skins.Glow).Filling(-70).Tinted(Theme.Accent);
        // The dial is 140 wide, so the caption starts 16 to the right of it.
        ready.Label("ROCKET\nREADY", HudParts.Caption with { Size = 32 }).Aligned(Anchor.Left).Tinted(Theme.Gold).At(Anchor.Left, 156);
        dial.Image("Face", Skins.Disc).Filling().Tinted(Theme.Ink.WithAlpha(0.78f));
        dial.Image("Track", HudIcons.Ring).Filling(5).Tinted(Theme.Steel.WithAlpha(0.5f));
        // The same inset of 5 as the track makes the two rings coincide, 130 across, so the fill
        // covers the track as it grows. This one image goes to the view twice: as a meter for the
        // amount and as itself for the colour.
        var fill = dial.Node("Fill").Filling(5).Add(new Image { Sprite = HudIcons.Ring, FillMode = FillMode.Clockwise });
        dial.Icon(HudIcons.Rocket, 76);

        // A child of the sheet and not of the dial, so that it is placed from the middle of the
        // screen.
        var release = sheet.Row(10).Named("Release").At(Anchor.Center, 0, -190);
        release.Icon(HudIcons.Rocket, 46);
        release.Label("RELEASE TO FIRE", HudParts.Caption with { Size = 30 }).Tinted(Theme.Gold);
        return sheet.Add(new WeaponPointView
        {
            _fillPointsSlider = fill.AsMeter(),
            _progressBarVisual = fill,
            _weaponReady = ready,
            _releaseMark = release,
            _filledColor = Theme.Accent,
            _notFilledColor = Color.Hex(0xDCE9F8),
        });
    }

    public static FireRateView FireRate(SceneObject hud)
    {
        var sheet = hud.Sheet("Fire rate");
        var gains = sheet.Sheet("Gains").ListOf<FireRateCollection, FireRateWorldView>(Gain());
        var plate = sheet.Glass("Rate").Sized(196, 76).At(Anchor.TopRight, -140, -34).SceneObject;
        plate.Icon(HudIcons.Bullets, 44).At(Anchor.Left, 18);
        // Centred at 126 and 112 wide, the value runs from 70 to 182: 8 after the icon, which ends
        // at 62, and 14 before the plate's edge.
        var value = plate.Label("100%", HudParts.Number with { Size = 34 }).Sized(112, 46).CenteredAt(Anchor.Left, 126);
        return sheet.Add(new FireRateView
        {
            _fireRateCollection = gains,
            _fireRateValue = value,
            _fireRateDelta = plate.Label("", HudParts.Caption).At(Anchor.Bottom, 0, -36).Hidden(),
            _bounceContainer = value.SceneObject,
        });
    }

    /// <summary>Hidden, since levels change weapons by themselves.</summary>
    public static SwitchWeaponView Switch(SceneObject screen)
    {
        // The button must exist before the view is filled, because Picture puts the icons on its
        // face.
        var button = screen.BareButton("SwitchWeapon", Skins.Glass).Sized(110, 110).At(Anchor.Right, -Theme.Margin).Hidden();
        return button.SceneObject.Add(new SwitchWeaponView
        {
            _switchWeaponButton = button,
            _weaponCategory = new()
            {
                [WeaponCategory.Rpg] = Picture(HudIcons.Rocket),
                [WeaponCategory.HandGun] = Picture(HudIcons.Handgun),
                [WeaponCategory.Minigun] = Picture(HudIcons.Bullets),
            },
        });

        // The pictures lie on top of one another, so each starts hidden and the view can show the
        // one for the current category. A new category needs its own entry in the dictionary.
        SceneObject Picture(Sprite sprite) => button.Face.Icon(sprite, 72).Hidden().SceneObject;
    }

    private static FireRateWorldView Gain()
    {
        var item = Widgets.Template("Gain", 240, 70).AsRow(8);
        item.Icon(HudIcons.Bullets, 52);
        return item.AsPopUp(new FireRateWorldView { _fireRateDelta = item.Label("", HudParts.Number with { Size = 48 }).Tinted(Theme.Gold) });
    }
}
