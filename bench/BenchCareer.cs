using Engine.Loop;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Quarn.Utilities.Reward;
using Managers;
using SaveLoadSystem;

namespace Bench;

/// <summary>The save services of one bench career on a running loop: saves, the signal bus and the data manager with its general data loaded.</summary>
internal static class BenchCareer
{
    public static DataManager Open(EngineLoop loop)
    {
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        var saves = new SaveService(new SaveFileStore(new JsonSaveSerializer()));
        ServiceLocator.Register<ISaveService>(saves);
        ServiceLocator.Register(new SignalBusService());
        var data = new DataManager();
        ServiceLocator.Register<IDataManager>(data);
        saves.SetSaveDirectory("Save_1");
        Finish(loop, data.LoadContainerAsync(new GeneralData()));
        return data;
    }

    /// <summary>As <see cref="Open"/>, with the football manager registered and its leagues loaded.</summary>
    public static FootballManager OpenWithFootball(EngineLoop loop)
    {
        Open(loop);
        var football = new FootballManager();
        ServiceLocator.Register<IFootballManager>(football);
        Finish(loop, football.LoadAsync());
        return football;
    }

    /// <summary>
    /// Plays <paramref name="setup"/> at 4x in frames of <paramref name="frame"/> seconds to its final whistle, going on
    /// at half time; <paramref name="started"/> is told of the simulation before its first frame. The frames it took.
    /// </summary>
    public static long PlayMatch(MatchEngineManager engine, MatchSetup setup, float frame, Action<MatchSimulation>? started = null)
    {
        engine.SetMatchSetup(setup);
        engine.StartMatch();
        engine.SetTimeMultiplier(4f);
        var simulation = engine.Simulation!;
        started?.Invoke(simulation);
        long frames = 0;
        while (!simulation.IsOver)
        {
            if (simulation.AtHalfTime && !engine.IsRunning)
                engine.StartSecondHalf();
            engine.Tick(frame);
            frames++;
        }

        return frames;
    }

    /// <summary>Steps the loop until <paramref name="task"/> is done, then passes on its failure, if any.</summary>
    public static void Finish(EngineLoop loop, Task task)
    {
        while (!task.IsCompleted)
            loop.Step(1f / 60f);
        task.GetAwaiter().GetResult();
    }
}
