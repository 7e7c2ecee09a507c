using Engine.Animation;

namespace Content.FiringRange;

/// <summary>Tells a held item's animator whether it is aimed.</summary>
public sealed class Sights : Component
{
    public const string Aimed = "Aimed";

    public void SetAimed(bool aimed) => Require<Animator>().SetBool(Aimed, aimed);
}
