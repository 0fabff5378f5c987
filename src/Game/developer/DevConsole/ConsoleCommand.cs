using System.Reflection;

namespace Managers;

/// <summary>One command of the developer console: a static method, or a static property read or set.</summary>
public sealed class ConsoleCommand
{
    private readonly MethodInfo? method;
    private readonly PropertyInfo? property;

    public ConsoleCommand(string fullName, string description, MemberInfo member)
    {
        FullName = fullName;
        Description = description;
        method = member as MethodInfo;
        property = member as PropertyInfo;
        if (method is null && property is null)
            throw new ArgumentException($"A console command is a method or a property, not {member.MemberType}.", nameof(member));
    }

    public string FullName { get; }

    public string Description { get; }

    /// <summary>The arguments as help shows them: "type (text), value (int32)".</summary>
    public string Signature => method != null
        ? string.Join(", ", method.GetParameters().Select(p => $"{p.Name} ({ConsoleArguments.KindName(p.ParameterType)})"))
        : $"[value ({ConsoleArguments.KindName(property!.PropertyType)})]"; // one of the two is set, see the constructor

    /// <summary>Runs the command with <paramref name="args"/>; returns what to print (a property's value), or null.</summary>
    /// <exception cref="FormatException">When an argument does not convert or the count is wrong.</exception>
    public string? Run(IReadOnlyList<string> args)
    {
        if (property != null)
        {
            if (args.Count == 0)
                return property.CanRead ? $"{FullName} = {ConsoleArguments.Show(property.GetValue(null))}" : throw new FormatException($"{FullName} cannot be read.");
            if (!property.CanWrite)
                throw new FormatException($"{FullName} cannot be set.");
            property.SetValue(null, ConsoleArguments.Convert([property.PropertyType], args)[0]);
            return null;
        }

        var parameters = method!.GetParameters().Select(p => p.ParameterType).ToArray(); // set when property is null
        object? result = Invoke(method, ConsoleArguments.Convert(parameters, args));
        return result is null ? null : ConsoleArguments.Show(result);
    }

    // The command's own failure is the command's, not the console's: unwrap it.
    private static object? Invoke(MethodInfo method, object?[] values)
    {
        try
        {
            return method.Invoke(null, values);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
