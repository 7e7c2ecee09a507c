/*
 * Sets up a level for weapon tests and supplies targets that record what strikes them. The
 * constructor starts the scenario and calls Equip, which restarts play and waits until the player
 * can act. Tests then Put targets before the eye, fire, and read Hits and Impacts. Put must follow
 * the last Equip, since it measures from the current eye.
 */
using Brannik.Effects.SimpleController;
using Engine.Dynamics;
using Game;
using Game.Effect.Shoot;
using Game.Enemy.Controller;
using Game.InteractiveObject.Controller;
using Game.Inventory.Service;
using Game.Player.Controller;
using Game.Player.Model;
using Game.WeaponPoint.Event;
using Korvan;
using Korvan.Surfaces;
using Tests.Level;

namespace Tests.Weapons;

/// <summary>The player behind the first level's barricade, with an empty road ahead for the test's own targets.</summary>
internal sealed class FiringRange : IDisposable
{
    public FiringRange(params string[] weaponIds)
    {
        // The long waiting step holds the scenario still while a test shoots.
        Game = TestGame.InScenario(Script.Arrive, Script.Step("stay", Script.WaitFor(600)));
        Equip(weaponIds);
    }

    public TestGame Game { get; }

    public PlayerFacade Player => Stage.Find<PlayerFacade>()!;

    public SceneObject Eye => Player.PlayerCamera.SceneObject;

    public Weapon Gun => Player.GetAllInChildren<Weapon>().First();

    /// <summary>Starts the level again with these weapons.</summary>
    public void Equip(params string[] weaponIds)
    {
        // With no ids the loadout stays as it is and the level merely restarts.
        foreach (var id in weaponIds)
            Game.Get<InventoryService>().TryEquip(id);
        Game.Play(1).RunUntil(() => Stage.Find<Hands>() is not null && Player.PlayerState == PlayerState.FirstPerson).Run(1);

        // Barrels would add blasts of their own.
        foreach (var prop in Stage.FindAll<Collider>().Where(collider => collider.SceneObject.Layer == GameLayers.Prop))
            prop.Enabled = false;
    }

    public void FireRocket()
    {
        Game.Send(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED)).Run(1);
        // Not awaited, so the caller has to run frames for the rocket to fly.
        Player.EndShoot().Forget();
    }

    /// <summary>A box in the line of fire, or beside it.</summary>
    public T Put<T>(T target, float distance, float aside = 0, float size = 0.3f) where T : Component
    {
        var box = SceneObject.Create("Target");
        (box.Position, box.Layer) = (Eye.TransformPoint(new Vector3(aside, 0, distance)), GameLayers.Enemy);
        // Hit boxes are triggers, while walls and crates are solid.
        box.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = target is HitBox });
        return box.Add(target);
    }

    public void Dispose() => Game.Dispose();
}

internal class Wall : Component, IShootEffectReceiver
{
    public int Impacts { get; private set; }

    public List<DamageInfo> Hits { get; } = [];

    public void TryStartShootEffect(RayHit hitInfo, SurfaceEffects surfaceEffects) => Impacts++;

    public void TakeDamage(DamageInfo damageInfo) => Hits.Add(damageInfo);
}

internal sealed class Crate : Wall, IDamageable, IDamageObstacles;

internal sealed class HitBox(char owner) : Wall, ISingleDamageMarker
{
    /// <summary>
    /// Equal letters give equal ids, so two boxes marked 'b' count as one owner.
    /// </summary>
    public Guid ID { get; } = new(owner, 0, 0, new byte[8]);
}
