/*
 * Checks that an NPC's blackboard keeps its variables through JSON, which saved text wins when
 * several disagree, and how initialisers write into it. Variables are set through SetVariableValue
 * or an initialiser and read back from the source. Saved text becomes variables in
 * OnAfterDeserialize, which one test calls by hand.
 */
using Engine.Testing;
using Newtonsoft.Json;
using NPCBehaviorSystem;

namespace Game.Tests.Npc;

public sealed class NpcBlackboardTests
{
    [Fact]
    public void VariablesSurviveASaveAndLoadAndUnchangedOnesKeepTheirTextByteForByte()
    {
        var holder = new Holder();
        holder.Blackboard.SetVariableValue("Patience", 2.5f);
        holder.Blackboard.SetVariableValue("Station", "bar_stool_1");
        string first = JsonConvert.SerializeObject(holder);

        var read = JsonConvert.DeserializeObject<Holder>(first)!;
        string second = JsonConvert.SerializeObject(read);

        // The second text comes from the loaded copy, so any change in order or number format made
        // by loading would show here.
        Assert.Equal(first, second);
        Assert.Equal(2.5f, read.Blackboard.source.GetValue<float>("Patience"));
        Assert.Equal("bar_stool_1", read.Blackboard.source.GetValue<string>("Station"));
        // One saved text is kept for each variable, here Patience and Station.
        Assert.Equal(2, read.Blackboard.serializedVariables!.Count);
    }

    [Fact]
    public void ThePerVariableTextsWinOverTheWholeTextAndALaterOneOfANameOverAnEarlier()
    {
        var blackboard = new NpcBlackboard
        {
            serializedSource = """[{"name":"Mood","type":"int","value":1},{"name":"Only","type":"int","value":9}]""",
            serializedVariables =
            [
                new NpcBlackboardVariableText { json = """[{"name":"Mood","type":"int","value":2}]""" },
                new NpcBlackboardVariableText { json = """[{"name":"Mood","type":"string","value":"calm"}]""" },
            ],
        };

        // The object was built in code, so no deserialiser has made this call. Mood goes from 2 to
        // "calm", and Only is dropped because the whole text is not merged in.
        blackboard.OnAfterDeserialize();

        Assert.Equal("calm", Assert.Single(blackboard.Variables).Value);
    }

    [Fact]
    public void InitialisersCreateOrSetTheirVariablesAndTellTheListeners()
    {
        using var host = HeadlessHost.Create();
        var blackboard = new NpcBlackboard();
        // Count exists before the listener is attached and the initialiser merely changes it from
        // 1 to 4, so it is missing from the added names below.
        blackboard.SetVariableValue("Count", 1);
        var added = new List<string>();
        blackboard.onVariableAdded += v => added.Add(v.Name);
        INpcBlackboardInitializer[] initialisers =
        [
            new IntBlackboardInitializer { variableName = "Count", value = 4 },
            new FloatBlackboardInitializer { variableName = "Speed", value = 1.5f },
            new StringBlackboardInitializer { variableName = "Greeting", value = "Hi" },
            new ObjectBlackboardInitializer { variableName = "Target", value = host },
        ];

        foreach (var initialiser in initialisers)
            initialiser.Apply(blackboard);

        Assert.Equal(4, blackboard.source.GetValue<int>("Count"));
        Assert.Equal(1.5f, blackboard.source.GetValue<float>("Speed"));
        Assert.Equal("Hi", blackboard.source.GetValue<string>("Greeting"));
        Assert.Same(host, blackboard.source.GetValue<object>("Target"));
        Assert.Equal(["Speed", "Greeting", "Target"], added);
        Assert.True(blackboard.RemoveVariable("Count"));
        Assert.False(blackboard.source.Has("Count"));
    }

    /// <summary>
    /// Stands for an owner that saves its blackboard as a property, so the round trip covers the
    /// blackboard nested in another object.
    /// </summary>
    private sealed class Holder
    {
        public NpcBlackboard Blackboard { get; set; } = new();
    }
}
