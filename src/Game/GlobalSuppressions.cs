// Lower-case namespaces fixed by the game's data and saves (util.RequirementSystem, …).
[assembly: SuppressMessage("Style", "IDE1006", Scope = "namespaceanddescendants", Target = "~N:util")]
