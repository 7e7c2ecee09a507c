using Engine.Sound;
using R3;

namespace Game.Enemy.Controller;

/// <summary>Cries out at every death of the enemy on its object.</summary>
public sealed class EnemyDeadSoundController : Component
{
    [Authored] internal AudioSource _audioSource = null!;

    protected override void OnStart() => Require<IEnemy>().OnEnemyDead.Subscribe(_ => _audioSource.PlayOneShot(_audioSource.Clip)).AddTo(this);
}
