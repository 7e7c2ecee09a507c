using Content.Effects;
using Content.Figures;
using Engine.Dynamics;
using Game;
using Game.Player.Controller.Animation;
using Game.Player.Controller.HitMark;
using Game.Player.Controller.Weapon;

namespace Content.Players;

/// <summary>The playable survivors, as they run through a level and as they appear in a cutscene.</summary>
internal static class PlayerSkins
{
    private const float WoundSize = 0.15f;

    // The launcher points over the left shoulder, since the camera flies over the right one.
    private const float BareBack = 0.2f, PackedBack = 0.35f, SlungScale = 0.85f;

    /// <summary>On the side that the chase camera sees, a little proud of the heaviest build.</summary>
    private static readonly (Bone Bone, Vector3 Offset)[] Wounds =
    [
        (Bone.RightThigh, new(0, -0.16f, -0.105f)), (Bone.LeftThigh, new(0, -0.26f, -0.095f)),
        (Bone.RightArm, new(0, -0.12f, -0.08f)), (Bone.LeftArm, new(0, -0.16f, -0.08f)), (Bone.Hips, new(0.05f, 0.04f, -0.135f)),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var look in Survivors.Playable)
        {
            catalog.Add($"Prefab/Character/pf{look.Name}", () => Skin(look));
            catalog.Add($"Prefab/Character/pf{look.Name}Cutscene", () => CutsceneSkin(look));
        }
    }

    private static SceneObject Skin(Look look)
    {
        var figure = Armed(look);
        var back = look == Survivors.Scout ? BareBack : PackedBack;
        var sling = figure[Bone.Chest].AddChild("Sling", new Vector3(-0.1f, 0.02f, -back), new Vector3(-58, -90, 0));
        sling.LocalScale = new Vector3(SlungScale);
        figure.Root.Add(new PlaceWeaponController { _weaponContainer = sling });

        var woundPlaces = Wounds.Select(wound => figure[wound.Bone].AddChild("Wound", wound.Offset, new Vector3(0, 180, 0)));
        figure.Root.Add(new PlayerHitMarkController
        {
            _hitMarkEnable = true,
            _hitMarkPrefab = ImpactEffects.BloodSplat(WoundSize),
            _positionsHitMark = [.. woundPlaces.Select(place => place.Add<HitMarkController>())],
        });
        return figure.Root;
    }

    private static SceneObject CutsceneSkin(Look look)
    {
        var figure = Armed(look);
        figure.Root.Add(new NpcAnimator { _animator = figure.Animator, _animationParameterName = "aim" });
        return figure.Root;
    }

    /// <summary>A skin is only ever looked at: it neither falls nor takes hits itself.</summary>
    private static Figure Armed(Look look)
    {
        var figure = new Figure(look, GameLayers.Player).Equipped();
        foreach (var collider in figure.Root.GetAllInChildren<Collider>())
            collider.Enabled = false;
        return figure;
    }
}
