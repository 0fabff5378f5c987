namespace QuestSystem.Schedule;

/// <summary>What one slot of the work schedule holds; stored as its value, and its name is part of stored and text keys.</summary>
public enum ScheduleActivity
{
    None = 0,
    Shooting = 1,
    Dribbling = 2,
    Positioning = 3,
    Technique = 4,
    Power = 5,
    Stamina = 6,
    Agility = 7,
    Fitness = 8,
    Bar = 9,
    Home = 10,
    Psychologist = 11,
}
