/*
 * Opens the main scene and photographs it after half a second, without any input.
 */
using Content.Main;

namespace Playtest.Shots;

internal sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("start-privacy", studio => studio.Open(MainScene.Name).Run(0.5f).Capture())];
}
