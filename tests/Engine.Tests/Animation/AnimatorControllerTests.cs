/*
 * Checks how an AnimatorController's states, parameters, transitions and layers drive an
 * Animator's pose and its state hooks. Most tests give the controller built by Keeper to a fresh
 * AnimationBed, set parameters or call Play, then advance the host, whose steps last 0.02 s,
 * before asserting. Keeper attaches a Journal to each of its states; these write to the bed's
 * journal, and Collapsed shortens that list to the order of the hooks. Requests such as SetTrigger
 * take effect in an animation pass, so a step or an Evaluate must come between the request and the
 * check.
 */
using Engine.Animation;
using static Engine.Tests.Animation.AnimationBed;

namespace Engine.Tests.Animation;

public sealed class AnimatorControllerTests
{
    // A keeper's: idles, dives on a shot (a trigger), catches when told (a bool) or stands up again when the dive ends.
    private static AnimatorController Keeper(List<string> journal)
    {
        // "Progress" starts at -1, outside the range 0 to 1, which PhaseCrossFade takes as no
        // phase being asked for.
        var controller = new AnimatorController("Keeper")
            .AddParameter("BallIsShot", AnimatorParameterType.Trigger)
            .AddParameter("Catch", AnimatorParameterType.Bool)
            .AddParameter("Progress", AnimatorParameterType.Float, -1f)
            .AddParameter("CatchX", AnimatorParameterType.Float);
        var layer = controller.AddLayer("Base Layer");
        // Idle is added first and is the state the layer starts in and returns to on Rebind;
        // several tests rely on that without calling Play.
        var idle = layer.AddState("Idle", Hold("Idle", HumanBone.Hips, 0f, length: 1f, loop: true));
        // "CatchX" places the dive between the two thresholds: at 1 only DiveRight counts. Both
        // clips last 0.5 s, so the dive takes the same time whichever side it goes to.
        var dive = layer.AddState("Dive", new LinearMixer("DiveBlend", "CatchX")
            .Add(Sweep("DiveLeft", HumanBone.LeftUpperArm, length: 0.5f), -1f)
            .Add(Sweep("DiveRight", HumanBone.RightUpperArm, length: 0.5f), 1f));
        var caught = layer.AddState("Catch", Hold("Catch", HumanBone.Head, 30f, length: 0.6f), tag: "Holding");
        idle.AddTransition(new ControllerTransition("Dive") { Duration = 0.1f, Conditions = [new("BallIsShot", AnimatorConditionMode.If)] });
        dive.AddTransition(new ControllerTransition("Catch") { Duration = 0.1f, Conditions = [new("Catch", AnimatorConditionMode.If)] });
        // The exit time is a phase, not seconds: 1 is one whole pass of the 0.5 s dive. With no
        // condition and no duration, the state changes at once when that phase is reached. Catch
        // has no transition of its own, so only a Play or a cross-fade leaves it.
        dive.AddTransition(new ControllerTransition("Idle") { HasExitTime = true, ExitTime = 1f, Duration = 0f });
        foreach (var state in (ControllerState[])[idle, dive, caught])
        {
            string name = state.Name;
            // The behaviour is handed over as a factory; each Journal it makes carries its state's
            // name and writes to the one shared list, which is what keeps the entries of different
            // states in order.
            state.AddBehaviour(() => new Journal(name, journal));
        }

        return controller;
    }

    [Fact]
    public void ATriggerStartsOneTransitionAndIsUsedUpByIt()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);
        bed.Host.Step();
        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        bed.Animator.SetTrigger("BallIsShot");
        bed.Host.Step();
        // The trigger is already used up while the cross-fade is still running, so it is the start
        // of the transition that consumes it, not its end.
        Assert.True(bed.Animator.IsInTransition(0));
        Assert.True(bed.Animator.GetNextAnimatorStateInfo(0).IsName("Base Layer.Dive"));
        Assert.False(bed.Animator.IsTriggerSet("BallIsShot"));

        bed.Seconds(0.6f); // the dive ends and the keeper stands up
        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // A trigger left set would send Idle into the dive again; a second later the keeper must
        // still be idling.
        bed.Seconds(1f);
        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void StateBehavioursAreEnteredUpdatedAndLeftInOrder()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);
        bed.Host.Step(2);
        bed.Animator.SetTrigger("BallIsShot");
        bed.Seconds(0.2f); // the 0.1 s cross-fade into the dive, then the dive
        // About 0.2 s into a 0.5 s dive the exit time is still far off, so it is the bool that
        // leads to Catch.
        bed.Animator.SetBool("Catch", true);
        bed.Seconds(0.2f);
        bed.Animator.Play("Idle");
        bed.Host.Step();

        // Transitions enter the new state before leaving the old one, so both appear between the
        // Enter and the Exit. Each Enter or Exit lets the next update of a state show again, which
        // is why "Dive:Update" is listed three times.
        Assert.Equal(
        [
            "Idle:Enter", "Idle:Update",
            "Dive:Enter", "Idle:Update", "Dive:Update", // both update while the cross-fade runs
            "Idle:Exit", "Dive:Update",
            "Catch:Enter", "Dive:Update", "Catch:Update",
            "Dive:Exit", "Catch:Update",
            "Catch:Exit", "Idle:Enter", "Idle:Update", // a play without a fade leaves first, then enters
        ], Collapsed(bed.Journal));
    }

    [Fact]
    public void AnExitTimeWithoutConditionsTakesTheTransitionWhenTheTimeComesEnteringBeforeLeaving()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);
        bed.Animator.SetTrigger("BallIsShot");
        // The trigger is taken in the first step, and 0.48 s is just short of the dive's 0.5 s;
        // the 0.1 s that follows carries it over the end.
        bed.Seconds(0.48f);
        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Dive"));

        bed.Seconds(0.1f);

        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // Even with a duration of 0 the new state is entered before the old one is left, unlike a
        // Play without a fade.
        var last = Collapsed(bed.Journal).TakeLast(3).ToArray();
        Assert.Equal(["Idle:Enter", "Dive:Exit", "Idle:Update"], last);
    }

    [Fact]
    public void ACrossFadeAskedOnEnteringAStateStartsItAtThePhaseGivenWithoutEnteringAgain()
    {
        using var bed = new AnimationBed();
        var controller = Keeper(bed.Journal);
        // The behaviour must be added before the controller is assigned below; it runs beside the
        // Journal that Keeper has already put on Catch.
        controller.Layers[0].States.Single(s => s.Name == "Catch").AddBehaviour(() => new PhaseCrossFade(0.25f));
        bed.Animator.Controller = controller;
        bed.Animator.SetTrigger("BallIsShot");
        bed.Seconds(0.2f);
        bed.Animator.SetFloat("Progress", 0.5f);
        bed.Animator.SetBool("Catch", true);

        bed.Host.Step(2); // the transition starts and enters Catch; the cross-fade it asks for applies at the next pass

        // While a fade is running Catch may still be the next state rather than the current one,
        // so the info is taken from whichever of the two is Catch.
        var info = bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Catch") ? bed.Animator.GetCurrentAnimatorStateInfo(0) : bed.Animator.GetNextAnimatorStateInfo(0);
        Assert.True(info.IsName("Catch"));
        Assert.True(info.IsTag("Holding"));
        // The cross-fade starts Catch at phase 0.5 and the same pass moves it on by one step: 0.02
        // s of a 0.6 s clip is 0.033, giving 0.533.
        Assert.Equal(0.5f + (0.02f / 0.6f), info.NormalizedTime, 3);
        Assert.Equal(-1f, bed.Animator.GetFloat("Progress"));
        Assert.Single(bed.Journal, "Catch:Enter");
    }

    [Fact]
    public void AMixerStateFollowsTheAnimatorFloatItNames()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);
        bed.Animator.SetFloat("CatchX", 1f);
        bed.Animator.Play("Dive");
        // 0.26 s of the 0.5 s sweep is phase 0.52, or about 47° of 90°, so 40° leaves a margin.
        // The left arm must stay at 0° because its clip has no weight at "CatchX" 1.
        bed.Seconds(0.26f);

        Assert.True(ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperArm) > 40f);
        Assert.Equal(0f, ForwardDegrees(bed.Animator.Pose, HumanBone.LeftUpperArm), 2);
    }

    [Fact]
    public void AControllerLayerBlendsByItsOwnWeightAndMaskWhateverItsStatesDo()
    {
        using var bed = new AnimationBed();
        var controller = new AnimatorController("Waver");
        controller.AddLayer("Base Layer").AddState("Idle", Hold("Idle", HumanBone.Hips, 0f, loop: true));
        // The base layer leaves the arm unturned, so a quarter of 80° gives the 20° expected;
        // raising the weight to 1 then shows the full 80°.
        controller.AddLayer("Arm", defaultWeight: 0.25f, mask: AvatarMask.RightArm).AddState("Raised", Hold("Raised", HumanBone.RightUpperArm, 80f, loop: true));
        bed.Animator.Controller = controller;

        bed.Host.Step(3);
        Assert.Equal(20f, ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperArm), 1);

        bed.Animator.SetLayerWeight(1, 1f);
        bed.Host.Step();
        Assert.Equal(80f, ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperArm), 1);
    }

    [Fact]
    public void RebindGoesBackToTheDefaultStateAndKeepsTheParameters()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);
        bed.Animator.SetFloat("CatchX", 0.7f);
        bed.Animator.Play("Catch", 0, 0.5f);
        bed.Host.Step();

        bed.Animator.Rebind();
        // Evaluating with no time applies the rebind without moving the clock, so the phase can be
        // compared with exactly 0.
        bed.Animator.Evaluate(0f);

        var info = bed.Animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Idle"));
        Assert.Equal(0f, info.NormalizedTime);
        Assert.Equal(0.7f, bed.Animator.GetFloat("CatchX"));
        // One entry comes from assigning the controller and one from the rebind.
        Assert.Equal(2, bed.Journal.Count(e => e == "Idle:Enter"));
    }

    [Fact]
    public void UnknownNamesAreLoggedOnceAndChangeNothing()
    {
        using var bed = new AnimationBed();
        bed.Animator.Controller = Keeper(bed.Journal);

        bed.Animator.SetFloat("Sped", 2f);
        // The second call with the same unknown name must add no further log line; the count of 1
        // below checks that.
        bed.Animator.SetFloat("Sped", 3f);
        bed.Animator.SetFloat("Catch", 1f); // a bool, set as a float
        bed.Animator.Play("Jump");
        bed.Host.Step();

        Assert.Equal(1, bed.Host.LogLines.Count("there is no parameter 'Sped'"));
        Assert.Equal(1, bed.Host.LogLines.Count("the parameter 'Catch' is a Bool, not a Float"));
        Assert.True(bed.Host.LogLines.Contains("the controller 'Keeper' has no state 'Jump'"));
        Assert.False(bed.Animator.GetBool("Catch"));
        Assert.True(bed.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Theory]
    [InlineData("Dvie", "Catch", "goes to 'Dvie', which is not a state of the layer")] // a destination misspelt
    [InlineData("Dive", "Caught", "tests 'Caught', which is not a parameter")]         // a condition on a parameter not declared
    public void AControllerNamingWhatItLacksIsRefusedNamingIt(string destination, string parameter, string message)
    {
        var controller = new AnimatorController("Broken").AddParameter("Catch", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base Layer");
        // Names are plain text here, and "Dive" is added only after the transition that names it,
        // so building the controller raises nothing. The check comes when the controller is
        // assigned to an animator.
        layer.AddState("Idle", null).AddTransition(new ControllerTransition(destination) { Conditions = [new(parameter, AnimatorConditionMode.If)] });
        layer.AddState("Dive", null);
        using var bed = new AnimationBed();

        var error = Assert.Throws<InvalidOperationException>(() => bed.Animator.Controller = controller);

        Assert.Contains("Controller 'Broken', layer 'Base Layer'", error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    // Between two enters or exits each state's updates count once, so the journal shows the order of the hooks.
    private static List<string> Collapsed(List<string> journal)
    {
        var collapsed = new List<string>();
        var updatedSince = new HashSet<string>();
        foreach (var entry in journal)
        {
            // An Enter or Exit empties the set and is always kept; an update is kept only if its
            // state has not updated since. So Idle:Enter, Idle:Update, Idle:Update, Dive:Enter,
            // Idle:Update loses just its third entry.
            if (!entry.EndsWith(":Update", StringComparison.Ordinal))
                updatedSince.Clear();
            else if (!updatedSince.Add(entry))
                continue;
            collapsed.Add(entry);
        }

        return collapsed;
    }

    private sealed class Journal(string state, List<string> journal) : StateMachineBehaviour
    {
        public override void OnStateEnter(Engine.Animation.Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"{state}:Enter");

        public override void OnStateUpdate(Engine.Animation.Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"{state}:Update");

        public override void OnStateExit(Engine.Animation.Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"{state}:Exit");
    }

    // Starts the entered state at the phase written to "Progress", as a keeper's catch does.
    private sealed class PhaseCrossFade(float duration) : StateMachineBehaviour
    {
        public override void OnStateEnter(Engine.Animation.Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            float progress = animator.GetFloat("Progress");
            // The hash names the state being entered, so the fade goes to that same state at
            // another phase. The value -1 fails the range test and leaves the state at the phase
            // it was entered with.
            if (progress is >= 0f and <= 1f)
                animator.CrossFade(stateInfo.FullPathHash, duration, layerIndex, progress);
            // Cleared on each entry, so a phase serves one entry only and a later catch does not
            // start from an old value.
            animator.SetFloat("Progress", -1f);
        }
    }
}
