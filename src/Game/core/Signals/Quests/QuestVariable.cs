using SaveLoadSystem;

namespace QuestSystem;

/// <summary>One typed quest argument; <see cref="type"/> says which value field counts.</summary>
public sealed class QuestVariable
{
    public string name = "";
    public QuestVariableType type;
    public int intValue;
    public float floatValue;
    public bool boolValue;
    public string stringValue = "";
    public SerializableDateTime dateTimeValue = new();

    public static QuestVariable Int(string name, int value) => new() { name = name, type = QuestVariableType.INT, intValue = value };

    public static QuestVariable Float(string name, float value) => new() { name = name, type = QuestVariableType.FLOAT, floatValue = value };

    public static QuestVariable Bool(string name, bool value) => new() { name = name, type = QuestVariableType.BOOL, boolValue = value };

    public static QuestVariable String(string name, string value) => new() { name = name, type = QuestVariableType.STRING, stringValue = value };

    public static QuestVariable DateTime(string name, System.DateTime value) => new() { name = name, type = QuestVariableType.DATETIME, dateTimeValue = new SerializableDateTime(value) };
}
