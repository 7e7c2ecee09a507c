/*
 * Draws a level's routes once, on start, as coloured lines under its own object. Spawns and
 * waypoints come from the LevelRootController, and three methods turn them into lists of stops for
 * players, boss and enemies. Each list begins with a spawn and ends up in Draw, which makes the
 * line.
 */
using Engine.Effects;
using Engine.Rendering;
using Game.Level.Controller;

namespace Core.Utils;

/// <summary>An aid for level designers: put it beside a level's root, and it draws the routes of players, boss and enemies.</summary>
public sealed class LevelPathCreator : Component
{
    private static readonly Color BossColor = new(1, 0, 0);

    private static readonly Color[] PlayerColors =
        [new(0, 0, 1), new(0, 1, 0), new(1, 235 / 255f, 4 / 255f), new(1, 1, 1), new(1, 0, 1), new(0, 1, 1), new(0, 0, 0), new(100, 100, 150)];

    /// <summary>
    /// Seven colours remain, and DrawEnemyPaths wraps around them, so spawns 0 and 7 are both
    /// green. Static fields are initialised in the order they are written, so this one must stay
    /// below PlayerColors.
    /// </summary>
    private static readonly Color[] EnemyColors = PlayerColors[1..];
    private static readonly Material Ink = new(Shading.Transparent);

    private LevelRootController _levelRootController = null!;

    protected override void OnStart()
    {
        _levelRootController = Require<LevelRootController>();
        DrawPlayerPaths();
        DrawBossPath();
        DrawEnemyPaths();
    }

    private void DrawPlayerPaths()
    {
        // Zip stops at the shorter side, so with eight colours a ninth skin gets no route. Within
        // a skin, the stops keep the order of the waypoint array.
        foreach (var (route, color) in _levelRootController.PlayerWaypoints.GroupBy(waypoint => waypoint.SkinId).Zip(PlayerColors))
            Draw(color, [Array.Find(_levelRootController.PlayerSpawns, spawn => spawn.SkinId == route.Key), .. route]);
    }

    private void DrawBossPath()
    {
        // All scenario points form one route, and the first of them decides which enemy's spawn it
        // starts from.
        if (Array.FindAll(_levelRootController.EnemyWaypoints, waypoint => waypoint.IsScenarioPoint()) is not [var first, ..] route)
            return;

        var start = Array.Find(_levelRootController.EnemySpawns, spawn => spawn.EnemyId == first.ScenarioEnemyId);
        if (start is null)
            Log.Warning("Есть точки передвижения босса, но нет спавана для " + first.ScenarioEnemyId);
        // Without a spawn the start is null, and the route begins at its first waypoint.
        Draw(BossColor, [start, .. route]);
    }

    private void DrawEnemyPaths()
    {
        foreach (var (index, spawn) in _levelRootController.EnemySpawns.Index())
        {
            foreach (var waypoint in spawn.DeterminePoints)
            {
                if (waypoint.IsMissing())
                    Log.Warning($"No enemy waypoint , {spawn}");
                else
                    Draw(EnemyColors[index % EnemyColors.Length], [spawn, waypoint]);
            }
        }
    }

    private void Draw(Color color, Component?[] stops)
    {
        // OfType passes over null stops, so a missing spawn shortens a route and does not fail. A
        // single remaining point draws nothing.
        Vector3[] points = [.. stops.OfType<Component>().Select(stop => stop.SceneObject.Position)];
        if (points.Length > 1)
            SceneObject.AddChild("Route").Add(new Line { Points = points, StartColor = color, EndColor = color, SharedMaterial = Ink });
    }
}
