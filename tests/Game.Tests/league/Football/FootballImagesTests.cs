using Engine.Rendering;
using Engine.Testing;
using FootballSystem;
using Managers;
using Quarn.Utilities;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.League.Football;

/// <summary>The pictures of football records: the career folder's file, else a resource of that name, else the default.</summary>
public sealed class FootballImagesTests
{
    private static readonly Colour blue = new(0, 0, 255);

    private static HeadlessHost CareerHost()
    {
        var host = HeadlessHost.Create();
        var saves = new SaveService();
        saves.SetSaveDirectory("Save_1");
        ServiceLocator.Register<ISaveService>(saves);
        FootballImages.RegisterDefaults();
        return host;
    }

    private static void WritePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ImageCodec.EncodePng(Sprite.Generate("logo", 40, 20, (_, _) => blue)));
    }

    [Fact]
    public void ALogoFileInTheCareerFolderIsReadAtFiveHundredTwelveSquareAndKeptForTheNextCall()
    {
        using var host = CareerHost();
        WritePng(Path.Combine(host.SaveRoot, "Save_1", "Logos", "lions.png"));
        var team = new Team { Id = "lions", LogoFile = "Logos/lions.png" };

        var logo = team.GetLogo()!;

        Assert.Equal((512, 512), (logo.Width, logo.Height));
        Assert.Equal(blue, logo.Pixels[(256 * 512) + 256]);
        Assert.Same(logo, team.GetLogo());
    }

    [Theory]
    [InlineData("../outside.png", false)]    // a file beside the career folder is not read: the default
    [InlineData("Logos/absent.png", true)]   // no file: the resource of that name without ".png"
    [InlineData("Logos/broken.png", false)]  // a file that is no image: logged, then the default
    public void WithoutAReadableFileInsideTheCareerFolderTheResourceOrTheDefaultIsShown(string fileName, bool resource)
    {
        using var host = CareerHost();
        WritePng(Path.Combine(host.SaveRoot, "outside.png"));
        Directory.CreateDirectory(Path.Combine(host.SaveRoot, "Save_1", "Logos"));
        File.WriteAllBytes(Path.Combine(host.SaveRoot, "Save_1", "Logos", "broken.png"), [1, 2, 3]);
        var own = Sprite.Generate("own", 4, 4, (_, _) => blue);
        Res.Register("Logos/absent", own);

        var logo = new Team { LogoFile = fileName }.GetLogo();

        Assert.Same(resource ? own : Res.Load<Sprite>(FootballImages.DefaultTeamLogo), logo);
    }
}
