namespace GameContent;

/// <summary>One rule of the content check: it reads the files it knows and reports what is wrong in them.</summary>
public sealed record ContentRule(string Name, Action<ContentCheck> Check);
