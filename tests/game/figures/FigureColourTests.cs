/*
 * Checks the colours figures wear: varied within a crowd, the same from game to game, and kept by
 * a corpse that is used again. A walker's colours are read from the swatch tints of its skinned
 * mesh, one for each swatch of its look's wardrobe. The last test looks at the meshes themselves,
 * where a vertex carries the number of its swatch, or 0 if it is not to be tinted.
 */
using Content.Figures;
using Content.Modelling;
using Engine.Rendering;
using Game.Enemy.Controller;
using Range = Tests.Enemy.Range;

namespace Tests.Figures;

public sealed class FigureColourTests
{
    private const int CrowdSize = 6;

    [Fact]
    public void A_crowd_of_one_kind_wears_near_colours_of_its_own_and_the_same_ones_in_every_game()
    {
        var (crowd, again) = (Crowd(), Crowd());

        Assert.Equal(CrowdSize, crowd.Select(tints => string.Join(' ', tints)).Distinct().Count());
        // The top, which tells them apart most, is dealt in turn.
        var tops = Walkers.Tourist.Wardrobe!.Swatches[0];
        // Holds only while there are no more tops than walkers in the crowd, so CrowdSize has to
        // grow with the swatch.
        Assert.Equal(tops.Count, crowd.Take(tops.Count).Select(tints => tints[0]).Distinct().Count());
        foreach (var tints in crowd)
        {
            var swatches = Walkers.Tourist.Wardrobe.Swatches;
            Assert.Equal(swatches.Count, tints.Length);
            for (var i = 0; i < tints.Length; i++)
                Assert.Contains(tints[i], Enumerable.Range(0, swatches[i].Count).Select(swatches[i].TintFor));
        }

        Assert.Equal(crowd, again);
    }

    [Fact]
    public void A_corpse_that_stands_up_again_keeps_its_colours_and_is_not_dressed_anew()
    {
        using var range = new Range();
        var walker = range.Spawn("walker");
        var tints = TintsOf(walker);
        range.Game.Run(1);
        Range.Shoot(walker, "Head", 100);
        range.Game.Run(2.1f);

        // Getting the same object back shows that the 2.1 after the shot were enough for the
        // corpse to be free for use again.
        Assert.Same(walker, range.Spawn("walker"));
        // The very same array, not just equal colours: a walker dressed anew could get equal ones
        // by chance.
        Assert.Same(tints, TintsOf(walker));
        Assert.NotEmpty(tints);
    }

    [Theory]
    [InlineData("Clerk", 4)]
    [InlineData("Waitress", 3)]
    [InlineData("Tourist", 3)]
    [InlineData("Runner", 2)]
    public void The_clothes_skin_and_hair_are_marked_to_be_worn_in_other_colours_even_afar_and_the_eyes_and_wounds_are_not(
        string name, int swatches)
    {
        var look = Look.All.Single(look => look.Name == name);
        Assert.Equal(swatches, look.Wardrobe!.Swatches.Count);
        // The coarser meshes turn up some time after the look is first used, so the test waits for
        // the second of them.
        Assert.True(SpinWait.SpinUntil(() => look.Mesh.Coarser?.Coarser is not null, TimeSpan.FromSeconds(20)));

        foreach (var mesh in (Mesh[])[look.Mesh, look.Mesh.Coarser!.Coarser!])
        {
            var marked = mesh.Vertices.CountBy(vertex => vertex.Swatch).ToDictionary();
            // Swatch numbers start at 1. Each has to mark at least a fortieth of the vertices, so
            // a stray few do not pass.
            for (var swatch = 1; swatch <= swatches; swatch++)
                Assert.InRange(marked.GetValueOrDefault((byte)swatch), mesh.Vertices.Length / 40, mesh.Vertices.Length);
            Assert.DoesNotContain(marked.Keys, swatch => swatch > swatches);
            Assert.All(mesh.Vertices.Where(vertex => vertex.Glow > 0.5f || IsBlood(vertex.Color)), vertex => Assert.Equal(0, vertex.Swatch));
        }
    }

    private static bool IsBlood(Color color) =>
        Vector3.Distance(new(color.R, color.G, color.B), new(Palette.BloodDry.R, Palette.BloodDry.G, Palette.BloodDry.B)) < 0.05f;

    private static List<Color[]> Crowd()
    {
        using var range = new Range();
        // The id has to be that of a walker with the Tourist look, whose wardrobe the colours are
        // checked against.
        return [.. Enumerable.Range(0, CrowdSize).Select(i => TintsOf(range.Spawn("walker4", right: 2 * i)))];
    }

    private static Color[] TintsOf(EnemyDedezu enemy) => enemy.SceneObject.GetInChildren<SkinnedMeshRenderer>()!.SwatchTints;
}
