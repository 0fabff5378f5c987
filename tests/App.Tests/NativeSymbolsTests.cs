using Engine.Raylib;

namespace App.Tests;

/// <summary>The mouse's press latch needs the window system's button setter, which the shipped library does not export.</summary>
public sealed class NativeSymbolsTests
{
    [LinuxFact]
    public void TheButtonSetterIsFoundInTheShippedLibraryAndAMissingNameIsNot()
    {
        Assert.NotEqual(0, NativeSymbols.Find("glfwSetMouseButtonCallback"));
        Assert.Equal(0, NativeSymbols.Find("noSuchFunctionAnywhere"));
    }
}
