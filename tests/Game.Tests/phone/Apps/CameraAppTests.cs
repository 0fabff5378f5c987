/*
 * Works the phone's camera app through its public controls and checks what reaches the photo
 * camera, the phone, the cursor and the disk. Most tests begin with Open, which opens the phone
 * and the app directly; the test of the holder's view activates the phone with its own Subject
 * instead, to record each change of side. Taking a photo and saving one are tested apart, because
 * no picture is drawn in the headless host: saving is given a sprite made by hand.
 */
using Engine.Input;
using Engine.Rendering;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using Quarn.Utilities;

namespace Game.Tests.Phone.Apps;

/// <summary>The camera's zoom, its two sides, its shutter and where its pictures go.</summary>
public sealed class CameraAppTests
{
    [Theory]
    [InlineData(-1, 0.5f, 106.066f)] // down from the start
    [InlineData(-3, 0.5f, 106.066f)] // down past the smallest step stays there
    [InlineData(1, 2f, 53.033f)]
    [InlineData(5, 5f, 33.541f)]     // up past the largest step stays there
    public void TheWheelStepsThroughFourZoomsAndOpeningStartsAtOneOnTheBackCamera(int steps, float zoom, float fieldOfView)
    {
        using var town = TownCareer.StartInHome();
        var (phone, camera) = Open();
        Assert.Equal((1f, CameraAppMode.Back), (camera.Zoom, camera.Mode));
        Assert.Equal(75f, camera.PhotoCamera!.FieldOfView, 0.01f);

        // Each call is one notch of the wheel, and the sign gives the direction. From zoom 1 a
        // single notch down reaches 0.5, while two notches up already reach 5.
        for (int i = 0; i < Math.Abs(steps); i++)
            camera.Scroll(Math.Sign(steps));

        Assert.Equal(zoom, camera.Zoom);
        // The field of view is 75 divided by the square root of the zoom: 75 / 1.414 = 53.033 at 2
        // and 75 / 0.707 = 106.066 at 0.5.
        Assert.Equal(fieldOfView, camera.PhotoCamera.FieldOfView, 0.01f);
        // Single makes sure the former mark loses its highlight when another gains it.
        var (_, highlighted) = Assert.Single(camera.ZoomMarks!.Marks, m => m.Text.Colour == CameraZoomMarks.Highlight);
        Assert.Equal(zoom.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "x", highlighted.Text);

        camera.SwitchCamera();
        Assert.Equal((1f, CameraAppMode.Selfie), (camera.Zoom, camera.Mode)); // turning round starts again at 1
        phone.Back();
        phone.OpenApp(CameraApp.AppId);
        Assert.Equal((1f, CameraAppMode.Back), (camera.Zoom, camera.Mode));
    }

    [Fact]
    public void TheBackKeyClosesTheCameraThoughItsBackButtonIsHiddenAndTheCursorGoesBackToThePhone()
    {
        using var town = TownCareer.StartInHome();
        var (phone, camera) = Open();
        Assert.False(phone.IsBackShown);
        Assert.True(camera.PhotoCamera!.IsActiveAndEnabled);
        Assert.False(CursorService.IsCursorVisible());

        phone.Back();

        Assert.False(camera.IsOpen);
        Assert.True(phone.IsHomeShown);
        Assert.True(CursorService.IsCursorVisible()); // the phone holds the cursor again
        // The photo camera may be gone after closing, and a missing one counts as switched off.
        Assert.False(camera.PhotoCamera?.IsActiveAndEnabled ?? false);

        phone.Install(new PhoneAppDefinition("hidden", "Hidden") { Create = () => new PlainPhoneApp(), HideBackButton = true });
        phone.OpenApp("hidden");
        phone.Back(); // only the camera is closed by the key without its button
        Assert.Single(phone.OpenApps);
    }

    [Fact]
    public void TheHolderShowsItsFigureOnlyWhileTheCameraLooksBackAtIt()
    {
        using var town = TownCareer.StartInHome();
        var holder = new Subject();
        var phone = PlayerPhone.Get();
        phone.Activate(holder);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, CameraApp.AppId);
        var camera = PlayerPhone.App<CameraApp>(phone);

        // Three switches end on the holder's side. The expected list is one false before them,
        // then true, false, true, and a last false when the phone closes.
        camera.SwitchCamera();
        camera.SwitchCamera();
        camera.SwitchCamera();
        KeyPress.Tap(town.Host, Key.P); // closed facing the holder: its own view comes back

        Assert.Equal([false, true, false, true, false], holder.Views);
    }

    [Fact]
    public void TwoShotsWithinASecondTakeOneAndWithoutAWindowNoPictureIsKept()
    {
        using var town = TownCareer.StartInHome();
        var (_, camera) = Open();

        Assert.True(camera.TryTakePhoto());
        town.Host.RunFor(0.5f);
        Assert.False(camera.TryTakePhoto());
        // Together with the half second before, 1.7 seconds have passed since the first shot, so
        // the picture's outcome is known and the shutter is free for the last call.
        town.Host.RunFor(1.2f);

        Assert.Null(camera.LastPhoto); // nothing drew the picture headless, so nothing is kept
        Assert.Null(camera.LastPhotoPath);
        Assert.Contains(town.Host.LogLines.Lines, l => l.Message.Contains("got no picture", StringComparison.Ordinal));
        Assert.True(camera.TryTakePhoto());
    }

    /// <summary>
    /// Numbers are padded with zeros, the place is trimmed and its inner space becomes a hyphen.
    /// Without a place its underscore is left out too.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 1, 8, 5, 9, "HomeScene", "IMG_2027-01-01_08-05-09_HomeScene")]
    [InlineData(2026, 12, 31, 23, 59, 59, " Town Centre ", "IMG_2026-12-31_23-59-59_Town-Centre")]
    [InlineData(2026, 7, 4, 0, 0, 0, null, "IMG_2026-07-04_00-00-00")]
    public void APictureIsNamedByItsTimeWithoutColons(int year, int month, int day, int hour, int minute, int second, string? location, string name) =>
        Assert.Equal(name, CameraPhotos.FileName(new DateTime(year, month, day, hour, minute, second), location));

    [Fact]
    public void APictureIsWrittenAsAPngIntoTheCareersPhotoFolder()
    {
        using var town = TownCareer.StartInHome();
        // The red and blue values change with every pixel, so swapped rows, columns or channels
        // would show. With 24 pixels the largest step is 230, which still fits a byte.
        var pixels = Enumerable.Range(0, 6 * 4).Select(i => new Colour((byte)(i * 10), 80, (byte)(255 - (i * 10)))).ToArray();
        var taken = new DateTime(2027, 1, 1, 8, 5, 9);

        string path = CameraPhotos.Save(new Sprite("shot", 6, 4, pixels), taken, "HomeScene")!;
        // Save returns the path while the write may still be running, so the test waits for it
        // before reading the file.
        town.Host.RunUntilDone(MediaStore.LastWrite!);

        Assert.Equal(Path.Combine(MediaPaths.CareerFolder()!, CameraPhotos.Folder, "IMG_2027-01-01_08-05-09_HomeScene.png"), path);
        var read = ImageCodec.Decode("read", File.ReadAllBytes(path))!;
        // PNG keeps pixels without loss, so they must come back exactly equal.
        Assert.Equal(pixels, read.Pixels.ToArray());
    }

    /// <summary>
    /// A phone holder that is never blocked and only notes each selfie view it is told to take, in
    /// order; its other methods do nothing.
    /// </summary>
    private sealed class Subject : IPhoneOwner, IPhoneCameraSubject
    {
        public List<bool> Views { get; } = [];

        public bool IsPhoneBlocked => false;

        public void TakeControls() { }

        public void ReturnControls() { }

        public void RaiseSignal(string groupId, string signalId) { }

        public void SetSelfieView(bool selfie) => Views.Add(selfie);
    }

    private static (PhoneController Phone, CameraApp Camera) Open()
    {
        var phone = PlayerPhone.Get();
        phone.OpenPhone();
        phone.OpenApp(CameraApp.AppId);
        return (phone, PlayerPhone.App<CameraApp>(phone));
    }
}
