/*
 * Tests rigs that move, turn or scale a transform according to the state its animator is playing.
 * A rig lists state names: hinges and slides go towards open in one set and back in the other,
 * while a pulse swells during its own. Each test builds a small hierarchy and a controller, steps
 * once, plays states by name and compares the transform after a chosen time. The hinge tests share
 * DoorController, BuildDoor and LeafYaw.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Animation;

public sealed class RigTests : IDisposable
{
    private readonly TestHost fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Shut comes first, so the door starts there. None of the states has a follow-up, so Open and
    /// Close stay at their end until another state is played.
    /// </summary>
    private static AnimatorController DoorController()
    {
        var c = new AnimatorController();
        var layer = c.AddLayer("Base");
        layer.AddState("Shut", 1f, loop: true);
        layer.AddState("Open", 0.4f);
        layer.AddState("Close", 0.4f);
        return c;
    }

    /// <summary>
    /// The animator and the rig sit on the root, while the part that turns is the child leaf.
    /// Linear easing keeps the angle proportional to time, which the expected angles rely on.
    /// Callers step the host once before playing a state.
    /// </summary>
    private static (GameObject Root, Animator Animator, HingeRig Rig) BuildDoor()
    {
        var root = new GameObject("Door");
        var leaf = new GameObject("Leaf", root.transform);
        var animator = root.AddComponent<Animator>();
        animator.controller = DoorController();
        var rig = root.AddComponent<HingeRig>();
        rig.part = leaf.transform;
        rig.openStates.Add("Open");
        rig.closeStates.Add("Close");
        rig.ease = Ease.Linear;
        rig.openEuler = new Vector3(0, 90, 0);
        return (root, animator, rig);
    }

    private static float LeafYaw(GameObject root) => root.transform.Find("Leaf")!.localEulerAngles.Y;

    [Fact]
    public void Hinge_opens_over_the_state_then_holds_and_closes()
    {
        var (root, animator, _) = BuildDoor();
        fixture.Host.Step();

        animator.Play("Open");
        fixture.Host.Advance(0.2f);
        // Half of the 0.4 s state gives half of 90 degrees. Rounding to whole degrees absorbs the
        // error of summed frame times.
        Assert.Equal(45f, LeafYaw(root), 0);

        fixture.Host.Advance(0.5f);
        Assert.Equal(90f, LeafYaw(root), 2);

        // Shut is in neither of the rig's lists, so the leaf keeps the pose it last had and does
        // not swing back.
        animator.Play("Shut");
        fixture.Host.Advance(0.3f);
        Assert.Equal(90f, LeafYaw(root), 2);

        animator.Play("Close");
        fixture.Host.Advance(0.5f);
        Assert.Equal(0f, LeafYaw(root), 2);
    }

    [Fact]
    public void Rig_blends_across_a_cross_fade()
    {
        var (root, animator, rig) = BuildDoor();
        fixture.Host.Step();
        animator.Play("Open");
        // Longer than the 0.4 s state, so the fade below starts from a fully open door.
        fixture.Host.Advance(0.5f);

        animator.CrossFade("Close", 0.4f);
        fixture.Host.Advance(0.2f);

        // Half-way through the fade: the held-open pose and the half-closed one, evenly mixed.
        Assert.Equal(0.75f, rig.Openness, 1);
        // Close is 0.2 s into its 0.4 s, so it stands at 0.5 open; mixed evenly with the held 1
        // that makes 0.75, and 0.75 × 90 = 67.5 degrees.
        Assert.Equal(67.5f, LeafYaw(root), 0);
    }

    [Fact]
    public void Cloned_model_poses_its_own_part()
    {
        var template = GameObject.CreateTemplate("DoorTemplate");
        new GameObject("Leaf", template.transform);
        template.AddComponent<Animator>().controller = DoorController();
        var rig = template.AddComponent<HingeRig>();
        // Points inside the template, so cloning has to redirect it to the copy's own leaf;
        // otherwise the copy's animator would turn the template's leaf. No open angle is set here,
        // so the 90 degrees expected below come from the rig's default.
        rig.part = template.transform.Find("Leaf");
        rig.openStates.Add("Open");

        var copy = EngineObject.Instantiate(template);
        fixture.Host.Step();
        copy.GetComponent<Animator>()!.Play("Open");
        fixture.Host.Advance(0.5f);

        Assert.Equal(90f, LeafYaw(copy), 2);
        Assert.Equal(0f, LeafYaw(template), 2);
    }

    [Fact]
    public void Drawer_slides_out_and_back()
    {
        var register = new GameObject("Register");
        var drawer = new GameObject("Drawer", register.transform);
        var animator = register.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("OpenRegister", 0.3f);
        c.Layers[0].AddState("CloseRegister", 0.3f);
        // OpenRegister was added first and would otherwise be the starting state, leaving the
        // drawer open before the test plays anything.
        c.Layers[0].DefaultState = "CloseRegister";
        animator.controller = c;
        // The rig is on the drawer but the animator is on its parent, so the rig has to find its
        // source further up the hierarchy.
        var rig = drawer.AddComponent<SlideRig>();
        rig.openStates.Add("OpenRegister");
        rig.closeStates.Add("CloseRegister");
        rig.openPosition = new Vector3(0, 0, 0.25f);
        fixture.Host.Step();

        animator.Play("OpenRegister");
        fixture.Host.Advance(0.4f);
        Assert.Equal(0.25f, drawer.transform.localPosition.Z, 4);

        animator.Play("CloseRegister");
        fixture.Host.Advance(0.4f);
        Assert.Equal(0f, drawer.transform.localPosition.Z, 4);
    }

    [Fact]
    public void Pulse_swells_during_its_state_and_settles_to_the_rest_scale()
    {
        var button = new GameObject("Basket");
        // Unequal axes show that the pulse multiplies the rest scale: with amplitude 0.2 the peak
        // is 2 × 1.2 = 2.4 on X and 1 × 1.2 = 1.2 on Z.
        button.transform.localScale = new Vector3(2f, 2f, 1f);
        var animator = button.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("Rest", 1f, loop: true);
        c.Layers[0].AddState("ScaleGlow", 0.5f).Then("Rest");
        animator.controller = c;
        var rig = button.AddComponent<PulseRig>();
        rig.pulseStates.Add("ScaleGlow");
        rig.amplitude = 0.2f;
        fixture.Host.Step();

        animator.Play("ScaleGlow");
        // Half-way through the 0.5 s state, where the swell is at its peak.
        fixture.Host.Advance(0.25f);
        Assert.Equal(2.4f, button.transform.localScale.X, 1);
        Assert.Equal(1f * 1.2f, button.transform.localScale.Z, 1);

        fixture.Host.Advance(0.5f);
        // Compared exactly, so the rest scale has to be put back as it was, with no rounding left
        // over from the pulse.
        Assert.Equal(new Vector3(2f, 2f, 1f), button.transform.localScale);
    }

    [Fact]
    public void Rig_without_a_source_is_reported()
    {
        fixture.ExpectErrors("no animator or animation to follow");
        // Neither this object nor a parent carries an animator or an animation, so the rig has
        // nothing to read its state from.
        new GameObject("Loose").AddComponent<PulseRig>();
        fixture.Host.Step();

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("no animator"));
    }
}
