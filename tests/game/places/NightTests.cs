/*
 * Checks two effects of the game's content: how lamps and darkness are baked into the vertices of
 * a place built by night, and when the charges of the closing cutscene sound.
 */
using Content;
using Content.Places;
using Engine.Rendering;
using Engine.Sound;

namespace Tests.Places;

public sealed class NightTests
{
    [Fact]
    public void A_lamp_on_a_turned_piece_lights_the_ground_under_it_and_the_rest_is_darkened()
    {
        var (grey, builder) = (new Color(0.5f, 0.5f, 0.5f), new PlaceBuilder("Night"));
        void Slab(Piece piece) => piece.Mesh.Paint(grey).Quad(default, Vector2.One, Vector3.Up);
        builder.Each(Slab, (30, 0, 0), (20, 10, 0));
        // Turned by 90 degrees, the lamp's offset of 10 along Z points along X and puts it at (30,
        // 3, 0), above the first slab. Without the turn it would hang over the second, which now
        // lies beyond its range of 6.
        builder.Put(20, 0, 90, piece => piece.Shine(new(new Vector3(0, 3, 10), new Color(1, 0.5f, 0), Range: 6, Strength: 2)));

        var pieces = builder.BuildByNight(new Atmosphere()).Pieces;

        Assert.All(pieces[0].Mesh.Vertices, lit => Assert.True(lit.Glow > 0.3f && lit.Color.R > lit.Color.B));
        Assert.All(pieces[1].Mesh.Vertices, dark => Assert.True(dark.Glow == 0 && dark.Color.R < grey.R));
    }

    [Fact]
    public void The_charges_of_the_closing_cutscene_are_heard_one_by_one()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var bangs = Resources.Load<SceneObject>("Prefab/Cutscene/pfFinale")!.Copy().GetAllInChildren<AudioSource>();

        // At 0.3 seconds no charge sounds, and at 0.9 exactly one does.
        host.Run(seconds: 0.3f);
        Assert.DoesNotContain(bangs, bang => bang.IsPlaying);
        host.Run(seconds: 0.6f);
        Assert.Single(bangs, bang => bang.IsPlaying);
    }
}
