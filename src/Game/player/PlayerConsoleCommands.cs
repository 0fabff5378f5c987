/*
 * Gives the developer console a teleport between worlds and read and write access to the player's
 * stats. Each stat property goes through Read and Write, which both use Find to fetch the stat
 * from the current career's registry. Reading returns the modified value while writing sets the
 * base value, so a number read back can differ from the one just set while modifiers apply.
 * Nothing is cached here, so the commands follow the career that is loaded when they run.
 */
using Managers;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using WorldSetupSystem;

namespace PlayerSystem;

/// <summary>The console commands of the player: the teleport and each stat.</summary>
public static class PlayerConsoleCommands
{
    /// <summary>
    /// PlayerModule lists only the outer type, so the commands in these private nested classes are
    /// reached through it.
    /// </summary>
    [ConsoleGroup("player.")]
    private static class Player
    {
        [ConsoleCommand("teleport", "player teleport")]
        private static void Teleport(string sceneName)
        {
            // Without a world service the command ends silently.
            if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds)
                return;
            // Both ends of the trip are checked: the main menu and the team selection can be
            // neither left nor entered this way.
            if (worlds.CurrentSetupId is WorldIds.MainMenuSetup or WorldIds.TeamSelection || sceneName is WorldIds.MainMenuSetup or WorldIds.TeamSelection)
            {
                Log.Info("Can't teleport from this location");
                return;
            }

            Log.Info("Teleporting to " + sceneName);
            // The switch is started but not awaited, so this method can return before the new
            // world is in place.
            worlds.SwitchWorld(sceneName, false).Forget("the console's teleport to " + sceneName);
            Log.Info("Teleported to " + sceneName);
        }

        [ConsoleGroup("stat.")]
        private static class Stat
        {
            // What a command sets is held to the save's rules when the career is saved: a value beyond a range is kept at
            // its end, an id that names nothing refuses the save (the previous files stay).
            [ConsoleCommand("money", "player money")]
            private static float Money { get => Read<MoneyStat, float>(); set => Write<MoneyStat, float>(value); }

            [ConsoleCommand("energy", "player energy")]
            private static float Energy { get => Read<EnergyStat, float>(); set => Write<EnergyStat, float>(value); }

            [ConsoleCommand("fame", "player fame")]
            private static float Fame { get => Read<FameStat, float>(); set => Write<FameStat, float>(value); }

            [ConsoleCommand("hunger", "player hunger")]
            private static float Hunger { get => Read<HungerStat, float>(); set => Write<HungerStat, float>(value); }

            [ConsoleCommand("toilet", "player toilet")]
            private static float Toilet { get => Read<ToiletStat, float>(); set => Write<ToiletStat, float>(value); }

            [ConsoleCommand("mood", "player mood")]
            private static float Mood { get => Read<MoodStat, float>(); set => Write<MoodStat, float>(value); }

            [ConsoleCommand("stamina", "player stamina")]
            private static float Stamina { get => Read<StaminaStat, float>(); set => Write<StaminaStat, float>(value); }

            [ConsoleCommand("shooting", "player shooting")]
            private static float Shooting { get => Read<ShootingStat, float>(); set => Write<ShootingStat, float>(value); }

            [ConsoleCommand("dribbling")]
            private static float Dribbling { get => Read<DribblingStat, float>(); set => Write<DribblingStat, float>(value); }

            [ConsoleCommand("positioning")]
            private static float Positioning { get => Read<PositioningStat, float>(); set => Write<PositioningStat, float>(value); }

            [ConsoleCommand("technique")]
            private static float Technique { get => Read<TechniqueStat, float>(); set => Write<TechniqueStat, float>(value); }

            [ConsoleCommand("power")]
            private static float Power { get => Read<PowerStat, float>(); set => Write<PowerStat, float>(value); }

            [ConsoleCommand("fitness")]
            private static float Fitness { get => Read<FitnessStat, float>(); set => Write<FitnessStat, float>(value); }

            /// <summary>
            /// Read gives null when there is no stat to ask, which is shown as an empty name.
            /// </summary>
            [ConsoleCommand("team")]
            private static string Team { get => Read<TeamStat, string>() ?? ""; set => Write<TeamStat, string>(value); }

            [ConsoleCommand("MatchCondition")]
            private static float MatchCondition { get => Read<MatchConditionStat, float>(); set => Write<MatchConditionStat, float>(value); }

            [ConsoleCommand("agility")]
            private static float Agility { get => Read<AgilityStat, float>(); set => Write<AgilityStat, float>(value); }

            [ConsoleCommand("health")]
            private static float Health { get => Read<HealthStat, float>(); set => Write<HealthStat, float>(value); }

            // Dropping the modifiers makes the new base value the current value at once.
            [ConsoleCommand("injury")]
            private static bool Injury
            {
                // Also false when no career is loaded or the stat is missing.
                get => Read<InjuredStat, bool>();
                set
                {
                    Find<InjuredStat>()?.ClearModifiers();
                    Write<InjuredStat, bool>(value);
                }
            }

            /// <summary>
            /// Each run hands the energy stat a newly made modifier; the only modifiers this class
            /// clears are those of the injury stat.
            /// </summary>
            [ConsoleCommand("AddModifier")]
            private static void AddModifier() => Find<EnergyStat>()?.AddModifier(new FloatStatDecreaseEffectivenessModifier
            {
                TargetStatType = typeof(EnergyStat),
                Operation = ModifierOperation.PercentageAdd,
                Value = 100f,
            });

            /// <summary>
            /// Looks the stat up anew on each call, because a career load replaces the stat rules
            /// and their registry.
            /// </summary>
            private static TStat? Find<TStat>() where TStat : class, IStat
            {
                var registry = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
                var stat = registry?.GetStat<TStat>();
                // Logged only when a registry exists but lacks the stat; with no player service or
                // no loaded career the result is a silent null.
                if (registry != null && stat is null)
                    Log.Info($"The player has no {typeof(TStat).Name}.");
                return stat;
            }

            /// <summary>
            /// For a value type, default is the plain zero value rather than null: a missing money
            /// stat reads as 0 and a missing injury stat as false, while the string of the team
            /// stat becomes null.
            /// </summary>
            private static TValue? Read<TStat, TValue>() where TStat : Stat<TValue, IModifier<TValue>> =>
                Find<TStat>() is { } stat ? stat.ModifiedValue : default;

            /// <summary>
            /// Sets the base value and leaves the modifiers in place, which is why Injury clears
            /// its own first. When Find returns null the value is dropped.
            /// </summary>
            private static void Write<TStat, TValue>(TValue value) where TStat : Stat<TValue, IModifier<TValue>> =>
                Find<TStat>()?.SetBaseValue(value);
        }
    }
}
