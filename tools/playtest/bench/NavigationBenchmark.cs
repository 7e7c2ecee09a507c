/*
 * Builds a random field of static blocks in a headless world, times the navigation bake once, and
 * then measures frames in which all agents are sent to a new destination. The blocks have to stand
 * before the bake, and the agents are added after it. The bake is a single reading, while the
 * agents' time is a median over 900 frames.
 */
using System.Diagnostics;
using Engine.Dynamics;
using Engine.Hosting;
using Engine.Navigation;

namespace Playtest.Bench;

/// <summary>Bakes a cluttered place of 160 by 160 metres, and sends 120 agents across it after a target that moves every frame.</summary>
internal sealed class NavigationBenchmark : IBenchmark
{
    private const float Extent = 80;
    private const int Houses = 30, Props = 400, Agents = 120;

    public IEnumerable<Measurement> Run()
    {
        using var host = new HeadlessHost();
        AddBlock(Vector3.Zero, new Vector3(2 * Extent, 0.01f, 2 * Extent), yaw: 0);
        for (var i = 0; i < Houses + Props; i++)
        {
            // The first 30 blocks are houses of one size, and the other 400 are props of random
            // width and depth.
            var size = i < Houses ? new Vector3(10, 20, 12) : new Vector3(Chance.Range(0.3f, 2), 2, Chance.Range(0.3f, 4));
            AddBlock(Anywhere(Extent), size, Chance.Range(0f, 90));
        }

        var start = Stopwatch.GetTimestamp();
        // Reading the mesh inside the timed span counts the bake even if it is put off until first
        // use.
        _ = SceneObject.Create("Navigation").Add<NavSurface>().Mesh;
        var bake = Stopwatch.GetElapsedTime(start);

        // Half the extent keeps the starting points within 40 metres of the centre on each axis,
        // away from the edge.
        var agents = Enumerable.Range(0, Agents).Select(_ => Stage.Active.Add("Agent", Anywhere(Extent / 2)).Add<NavAgent>()).ToArray();
        var cost = FrameCost.Of(Chase, warmUp: 300, frames: 900);
        return [new("navigation bake ms", bake.TotalMilliseconds), new("120 agents ms", cost.Milliseconds), new("120 agents bytes", cost.Bytes)];

        void Chase()
        {
            // The target circles the centre at a radius of 20. It is set before the step, so each
            // frame has fresh destinations to deal with.
            foreach (var agent in agents)
                agent.Destination = new Vector3(Scalar.Sin(10 * Clock.Time), 0, Scalar.Cos(10 * Clock.Time)) * 20;
            host.Step();
        }
    }

    private static Vector3 Anywhere(float extent) => new(Chance.Range(-extent, extent), 0, Chance.Range(-extent, extent));

    private static void AddBlock(Vector3 center, Vector3 size, float yaw) =>
        Stage.Active.Add(new SceneObject("Block") { IsStatic = true, LocalPosition = center, LocalEuler = new(0, yaw, 0) })
            .Add(new BoxCollider { Size = size });
}
