using Content.Effects;
using Content.Places.Street;
using Content.Weapons;
using Desktop.Windowing;
using Engine.Animation;
using Engine.Effects;

namespace Playtest.Shots;

/// <summary>The weapons by themselves, and as the player sees them.</summary>
internal sealed class WeaponShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("weapons-models", Models), new("weapons-in-hands", InHands), new("weapons-clips", Clips), new("weapons-firefight", Firefight)];

    private static Picture Models(Studio studio)
    {
        studio.AddFloor().Size = new PixelSize(640, 360);
        SceneObject[] models = [MinigunModel.Build(), HandgunModel.Build(), LauncherModel.Build(), LauncherModel.Rocket()];
        return Picture.Sheet(2, models.Select(template =>
        {
            var model = template.Copy(Vector3.Up * 2, Quaternion.Identity);
            var picture = studio.Frame(model, yaw: 110).Capture(model.Name);
            model.SetActive(false);
            return picture;
        }));
    }

    private static Picture InHands(Studio studio)
    {
        StandInStreet(studio).Size = new PixelSize(960, 540);
        return Picture.Sheet(1, EachInHands(studio, fire =>
        {
            var resting = studio.Step().Capture();
            fire();
            return Picture.Sheet(2, resting, studio.Step(2).Capture());
        }));
    }

    private static Picture Clips(Studio studio)
    {
        StandInStreet(studio).Size = new PixelSize(320, 180);
        return Picture.Sheet(1, EachInHands(studio, fire =>
        {
            var animator = studio.Camera.GetInChildren<Animator>()!;
            animator.Play(ViewModel.Ready);
            var raising = studio.Step().Strip(6, 0.08f, ViewModel.Ready);
            fire();
            var shot = studio.Step().Strip(6, 0.05f, ViewModel.Shot);
            animator.Play(ViewModel.Reload);
            studio.Camera.SceneObject.Find(WeaponParts.Muzzle)!.AddChild(WeaponEffects.AfterFireSmoke()).Require<ParticleEmitter>().Play();
            return Picture.Sheet(1, raising, shot, studio.Step().Strip(6, 0.25f, "Afterwards"));
        }));
    }

    private static Picture Firefight(Studio studio) => EachInHands(StandInStreet(studio), fire =>
    {
        var (feet, back) = (studio.Camera.SceneObject.Position.Flat, Quaternion.Look(new Vector3(0, 1, -1)));
        FireEffects.Fire(size: 1.6f).Copy(feet + new Vector3(-2.3f, 1, 13), Quaternion.Identity);
        FireEffects.LargeExplosion().Copy(feet + new Vector3(5, 0, 19), Quaternion.Identity);
        ImpactEffects.Dirt().Copy(feet + new Vector3(-3, 0, 9), back);
        studio.Run(0.2f);
        ImpactEffects.Concrete().Copy(feet + new Vector3(-0.5f, 0, 11), back);
        ImpactEffects.Blood().Copy(feet + new Vector3(0.5f, 1.3f, 15), back);
        studio.Run(0.1f);
        fire();
        return studio.Step().Capture();
    }).First();

    private static Studio StandInStreet(Studio studio)
    {
        MainStreet.Place.AddTo(Stage.Active);
        var eye = MainStreet.Place.Spot("Barricade").Eye;
        return studio.Look(eye, eye + Vector3.Forward, ViewModel.FieldOfView);
    }

    /// <summary>Holds each weapon in turn, and gives the photographer the means to fire it.</summary>
    private static IEnumerable<Picture> EachInHands(Studio studio, Func<Action, Picture> take)
    {
        (SceneObject Hands, SceneObject Flash)[] weapons =
        [
            (MinigunModel.InHands(), WeaponEffects.MuzzleFlash(1.1f)),
            (HandgunModel.InHands(), WeaponEffects.MuzzleFlash(0.55f)),
            (LauncherModel.InHands(), WeaponEffects.LaunchBlast()),
        ];
        foreach (var (hands, flash) in weapons)
        {
            hands.Find(WeaponParts.Muzzle)!.AddChild(flash);
            studio.Camera.SceneObject.AddChild(hands);
            yield return take(() =>
            {
                hands.Require<Animator>().Play(ViewModel.Shot, progress: 0);
                flash.Require<ParticleEmitter>().Play();
            });
            hands.SetParent(null);
            hands.SetActive(false);
        }
    }
}
