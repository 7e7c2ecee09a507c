using Content.Effects;
using Content.Weapons;
using Desktop.Windowing;
using Engine.Animation;
using Engine.Effects;

namespace Playtest.Shots;

/// <summary>The weapons by themselves, and as the player sees them.</summary>
internal sealed class WeaponShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("weapons-models", Models), new("weapons-in-hands", InHands), new("weapons-clips", Clips)];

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
        studio.Size = new PixelSize(960, 540);
        return Picture.Sheet(1, EachInHands(studio, fire =>
        {
            var resting = studio.Step().Capture();
            fire();
            return Picture.Sheet(2, resting, studio.Step(2).Capture());
        }));
    }

    private static Picture Clips(Studio studio)
    {
        studio.Size = new PixelSize(320, 180);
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

    /// <summary>Holds each weapon in turn, and gives the photographer the means to fire it.</summary>
    private static IEnumerable<Picture> EachInHands(Studio studio, Func<Action, Picture> take)
    {
        studio.AddFloor().Look(new Vector3(0, 1.7f, 0), new Vector3(0, 1.7f, 10), ViewModel.FieldOfView);
        (SceneObject Hands, SceneObject Flash)[] weapons =
        [
            (MinigunModel.InHands(), WeaponEffects.MuzzleFlash(1.3f)),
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
