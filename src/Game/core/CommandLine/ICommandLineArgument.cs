namespace Managers;

/// <summary>The handler of one command-line switch; <see cref="Execute"/> runs when no value follows it.</summary>
public interface ICommandLineArgument
{
    string Command { get; }

    void Execute();
}

/// <summary>A switch that takes one value.</summary>
public interface IOneValueArgument : ICommandLineArgument
{
    string DefaultValue { get; }

    void Execute(string value);
}

/// <summary>A switch that takes two values.</summary>
public interface ITwoValueArgument : ICommandLineArgument
{
    string DefaultValue1 { get; }

    string DefaultValue2 { get; }

    void Execute(string value1, string value2);
}

/// <summary>A switch that takes three values.</summary>
public interface IThreeValueArgument : ICommandLineArgument
{
    string DefaultValue1 { get; }

    string DefaultValue2 { get; }

    string DefaultValue3 { get; }

    void Execute(string value1, string value2, string value3);
}
