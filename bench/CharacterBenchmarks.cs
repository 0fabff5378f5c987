/*
 * Times whole engine steps over scenes of figures, and saves a picture of the showcase. Run hands
 * a build action to Measure, which creates a new EngineLoop on the shared backend, lets the action
 * fill it, warms it up and times it, so each scene has a loop of its own. The scenes come from
 * CharacterScene, except the footballers, which Squad makes with the model generator. Run is an
 * iterator: a measurement happens only when the caller asks for the next line.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Animation.Humanoid;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using FootballSystem.Database;
using FootballSystem.Models;

namespace Bench;

/// <summary>
/// 100 primitive figures posed every frame (locomotion mixers, a gesture layer, look-at IK on half of them) beside
/// the empty frame and the same figures standing still, and 100 footballers of the model generator, in one run; and the showcase screenshot.
/// </summary>
internal static class CharacterBenchmarks
{
    private const int Figures = 100;
    /// <summary>
    /// Simulated seconds passed to each step, whatever the step really takes, so animation advances
    /// equally per frame on a slow or a fast machine.
    /// </summary>
    private const float FrameTime = 1f / 60f;

    public static IEnumerable<string> Run(BackendSet backend, string where)
    {
        Log.Current.Enabled = false;
        var empty = Measure(backend, loop => CharacterScene.Stage(loop.Scenes.CreateScene("Empty"), Eye, Vector3.Zero, 60f));
        yield return Line(where, "empty frame (camera, light and ground)", empty);
        var still = Measure(backend, loop => Crowd(loop, animated: false));
        yield return Line(where, $"{Figures} figures standing still (animators off)", still);
        var posed = Measure(backend, loop => Crowd(loop, animated: true));
        yield return Line(where, $"{Figures} figures posed every frame", posed);
        // The two crowds differ only in whether their animators are enabled, so the difference is
        // the cost of posing. A difference of 0.5 ms over 100 figures gives 0.5 * 1000 / 100 = 5
        // µs a figure.
        yield return $"characters ({where}): posing {Figures} figures costs {posed.Ms - still.Ms:F4} ms a frame ({(posed.Ms - still.Ms) * 1000 / Figures:F1} µs a figure)";
        var squad = Measure(backend, Squad);
        yield return Line(where, $"{Figures} generated footballers standing (kit, hair and face)", squad);
    }

    /// <summary>Draws the showcase for 75 frames of 1/60 s (the walker mid-stride) and saves the last as <paramref name="path"/>.</summary>
    public static string Screenshot(BackendSet backend, string path)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        CharacterScene.Showcase(loop.Scenes.CreateScene("Showcase"));
        // 74 steps here and the one after the request make 75, or 1.25 s, the moment at which the
        // showcase has its walker mid-stride. Change the count and the pose in the picture changes
        // too.
        for (int i = 0; i < 74; i++)
            loop.Step(FrameTime);
        // Requested before the last step because that step draws the frame to be saved; the result
        // is read only afterwards.
        backend.Renderer.RequestScreenshot(Path.GetFullPath(path));
        loop.Step(FrameTime);
        var shot = backend.Renderer.LastScreenshot;
        return shot is { Saved: true }
            ? $"characters: the showcase was saved to '{Path.GetFullPath(path)}' ({shot.DistinctColours} colours sampled)"
            : $"characters: the showcase could not be saved: {shot?.Error ?? "no frame was drawn"}";
    }

    private static Vector3 Eye => new(0f, 9f, 14f);

    private static void Crowd(EngineLoop loop, bool animated)
    {
        var scene = loop.Scenes.CreateScene("Crowd");
        CharacterScene.Stage(scene, Eye, new Vector3(0f, 0f, -8f), 60f);
        CharacterScene.Crowd(scene, Figures, animated);
    }

    // The match scenes' footballers: figures of the model generator, one club of distinct records on a grid.
    private static void Squad(EngineLoop loop)
    {
        FigureTemplates.Register();
        var scene = loop.Scenes.CreateScene("Squad");
        CharacterScene.Stage(scene, Eye, new Vector3(0f, 0f, -8f), 60f);
        var random = new Random(5);
        // The list must be built once with ToList: the query draws from the random generator and
        // makes new records, so enumerating it again would give other colours and other objects
        // than the database holds. The fixed seed repeats the same squad in each run.
        var players = Enumerable.Range(0, Figures).Select(i => new FootballSystem.Footballer
        {
            Id = $"p{i:00000}",
            Appearance = { SkinColor = new Colour((byte)random.Next(90, 240), (byte)random.Next(60, 190), (byte)random.Next(40, 150)) },
        }).ToList();
        // Maps shirt number to player id, counting from 1: p00000 wears 1 and p00099 wears 100.
        // The id "bench" is also the key in the team database and the club passed to the
        // generator, so the three must stay equal.
        var team = new FootballSystem.Team { Id = "bench", ShirtNumbers = players.Select((p, i) => (p, i)).ToDictionary(x => x.i + 1, x => x.p.Id) };
        team.KitColors.Assets.Colors = [new Colour(200, 30, 40), Colour.White, new Colour(20, 20, 20)];
        var generator = new FootballerModelGenerator(new FootballerDatabase { Footballers = players }, new TeamDatabase { Teams = { ["bench"] = team } }, new CoachDatabase()) { Parent = scene };
        int side = (int)MathF.Ceiling(MathF.Sqrt(Figures));
        for (int i = 0; i < Figures; i++)
        {
            var figure = generator.GenerateFootballer(players[i], "bench", FootballerOutfit.Sport).Model;
            // With 100 figures a side is 10: figure 0 stands at x -10, z 0 and figure 99 at x 8, z
            // -18. Rows run away from the camera, which stands at z 14.
            figure.Transform.LocalPosition = new Vector3(((i % side) - (side / 2f)) * 2f, 0f, -(i / side) * 2f);
            figure.Transform.LocalRotation = PoseMath.Turn(random.Next(360));
        }
    }

    /// <summary>
    /// Returns the mean milliseconds and the mean bytes allocated per step. Only allocations on the
    /// calling thread are counted, so work done on other threads does not show in the bytes.
    /// </summary>
    private static (double Ms, double Bytes) Measure(BackendSet backend, Action<EngineLoop> build)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        build(loop);
        for (int i = 0; i < 120; i++)
            loop.Step(FrameTime); // warm up: starts run, every gesture has played once, code is compiled
        var budget = TimeSpan.FromSeconds(backend.Window.IsVisible ? 4 : 2);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        // Goes on until both limits are met: at least 200 frames, however slow, and at least the
        // whole time budget, however fast.
        while (frames < 200 || watch.Elapsed < budget)
        {
            loop.Step(FrameTime);
            frames++;
        }

        return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)frames);
    }

    private static string Line(string where, string what, (double Ms, double Bytes) r) =>
        $"characters ({where}), {what}: {r.Ms:F4} ms per frame, {r.Bytes:F0} bytes allocated per frame";
}
