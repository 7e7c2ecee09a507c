/*
 * Fills the main street with 30 walking figures and photographs them from the barricade; Arrange
 * is separate from the capture, so the same scene can be staged without taking a picture.
 */
using Content.Figures;
using Content.Places.Street;
using Game;

namespace Playtest.Shots;

/// <summary>The heaviest picture the game is built for: the length of the main street with a crowd coming down it.</summary>
internal sealed class CrowdShots : IShotList
{
    private const int Figures = 30;
    private const int Abreast = 5;

    public IEnumerable<Shot> Shots => [new("street-crowd", studio => Arrange(studio).Capture())];

    public static Studio Arrange(Studio studio)
    {
        MainStreet.Place.AddTo(Stage.Active);
        var spot = MainStreet.Place.Spot("Barricade");
        for (var i = 0; i < Figures; i++)
        {
            var figure = new Figure(Walkers.All[i % Walkers.All.Count], GameLayers.Enemy).Equipped();
            // The column i * 2 % 5 runs 0, 2, 4, 1, 3, so neighbours in depth stand apart
            // sideways. Depth grows from 5 to 28.2.
            var place = spot.Position + new Vector3(i * 2 % Abreast * 1.5f - 0.8f + Chance.Range(-0.4f, 0.4f), 0, 5 + i * 0.8f);
            Stage.Active.Add("Walker", place, new Vector3(0, 185, 0)).AddChild(figure.Root);
            figure.Animator.SetFloat("walkOffset", Chance.Range(0f, 1f));
            figure.Animator.SetTrigger("walk");
        }

        return studio.Look(spot.Eye, spot.Eye + spot.Rotation * Vector3.Forward).Run(1);
    }
}
