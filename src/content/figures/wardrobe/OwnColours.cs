using Engine.Hosting;
using Engine.Rendering;

namespace Content.Figures;

/// <summary>Gives each copy of a figure its own colours within its kind, once, when it is made.</summary>
internal sealed class OwnColours : Component
{
    [Authored] internal SkinnedMeshRenderer _renderer = null!;
    [Authored] internal Wardrobe _wardrobe = null!;

    protected override void OnCreate() => _renderer.SwatchTints = Tailor.Current.Dress(_wardrobe);

    private sealed class Tailor : WorldSystem<Tailor>
    {
        // Not the world's source: what is shown must never change how a level plays.
        private readonly RandomSource _random = new(seed: 5);
        private readonly Dictionary<Wardrobe, int> _dressed = [];

        public Color[] Dress(Wardrobe wardrobe)
        {
            var (turn, swatches) = (_dressed.GetValueOrDefault(wardrobe), wardrobe.Swatches);
            _dressed[wardrobe] = turn + 1;
            var tints = new Color[swatches.Count];
            for (var i = 0; i < tints.Length; i++)
                tints[i] = swatches[i].TintFor(i == 0 ? turn % swatches[i].Count : _random.Range(0, swatches[i].Count));
            return tints;
        }
    }
}
