/*
 * Photographs the player in the first level with each of three characters, then the camera's
 * flight and the death as strips of nine frames. Spawn chooses the character, plays the level and
 * returns the player. The strips first run the game until the player reaches the wanted state, and
 * then Film takes over.
 */
using Content.Players;
using Engine.Inputs;
using Game.Character.Service;
using Game.Player.Controller;
using Game.Player.Model;
using Korvan;

namespace Playtest.Shots;

/// <summary>The player in the first level: the run to cover, the flight into the eye, and the fall.</summary>
internal sealed class PlayerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("player-ranger", studio => Running(studio, "ranger")),
        new("player-scout", studio => Running(studio, "scout")),
        new("player-veteran", studio => Running(studio, "veteran")),
        new("player-fly-in", FlyIn),
        new("player-death", Death),
    ];

    private static Picture Running(Studio studio, string character)
    {
        var player = Spawn(studio, character);
        // Damage is given as a negative number. The five hits land at the same moment, before the
        // game runs on.
        for (var hit = 0; hit < 5; hit++)
            player.TakeDamage(new DamageInfo(-1));
        return studio.Run(0.7f).Capture();
    }

    private static Picture FlyIn(Studio studio)
    {
        var player = Spawn(studio, "ranger");
        studio.Host.RunUntil(() => player.GetInChildren<CameraFlight>() is not null);
        return Film(studio, secondsApart: 0.11f);
    }

    private static Picture Death(Studio studio)
    {
        var player = Spawn(studio, "ranger");
        // Waits for first person, so that the player can fire for a second before the fatal blow.
        studio.Host.RunUntil(() => player.PlayerState == PlayerState.FirstPerson);
        InputFeed.Current.Press();
        studio.Run(1);
        player.TakeDamage(new DamageInfo(-1000));
        return Film(studio, secondsApart: 0.17f);
    }

    private static Picture Film(Studio studio, float secondsApart)
    {
        studio.Size = new(640, 360);
        // The first frame runs for no time and shows the moment itself; the other eight follow at
        // the interval, so 0.11 covers 0.88 seconds.
        return Picture.Sheet(3, [.. Enumerable.Range(0, 9).Select(frame => studio.Run(frame == 0 ? 0 : secondsApart).Capture())]);
    }

    private static PlayerFacade Spawn(Studio studio, string character)
    {
        var game = new RunningGame(studio.Host).Start();
        // Must come before Play, so that the level starts with this character.
        game.Get<CharacterService>().SetCharacter(character);
        game.Play(1);
        return Stage.Find<PlayerFacade>()!;
    }
}
