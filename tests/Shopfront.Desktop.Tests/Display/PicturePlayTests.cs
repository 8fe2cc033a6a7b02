/*
 * Judges what is drawn by measuring pixels in screenshots of a real window. The tests each start
 * their own shop, bring it to the state in question, take pictures with Shoot and compare
 * brightness or count pixels within an element's screen rectangle. Where one object matters, it is
 * photographed switched on and switched off, so that the difference between the pictures shows its
 * own contribution. Luma is the common brightness scale, and Bright and Differing do the counting.
 * The limits in the assertions leave some room for stray pixels.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// What the player sees in a real window: a box's shadow whole from near and far, messages over the screens, HUD
/// buttons that read over a wall of their own colour, and the touch stick only while it is dragged.
/// </summary>
public sealed class PicturePlayTests
{
    private static readonly Vector3 BoxSpot = new(5f, 0f, 9f); // where two grid lines cross

    [DisplayFact]
    public void A_box_on_the_floor_shows_its_whole_shadow_from_near_and_from_across_the_shop()
    {
        using var play = new PlayedShop("shadow", 3);
        var box = play.BoxAt("Cola", 6, BoxSpot);
        play.Host.Advance(1.5f);
        // The box is put back on the exact spot after 1.5 seconds of play, since the views below
        // are aimed at that point and it may have moved meanwhile.
        box.transform.position = BoxSpot;
        var shadow = box.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.name == "ContactShadow");
        // The other renderers are hidden so that the box itself neither covers the shadow nor
        // shows up in the comparison.
        foreach (var r in box.GetComponentsInChildren<MeshRenderer>(true).Where(r => r != shadow))
        {
            r.enabled = false;
        }

        // The near eye is about 2.1 from the box and the far one about 13.4, which Face turns into
        // downward pitches of about 37 and 7 degrees.
        foreach (var (view, eye) in new[] { ("near", new Vector3(3.5f, 0f, 7.5f)), ("far", new Vector3(-5.5f, 0f, 0.6f)) })
        {
            Face(play, eye, BoxSpot);
            // Has to be switched on again here because the previous view ended with the shadow
            // off.
            shadow.enabled = true;
            var with = play.Shoot($"shadow-{view}.png");
            shadow.enabled = false;
            var without = play.Shoot($"shadow-{view}-none.png");

            // The pixels the shadow darkens around the middle of the view, where the box stands, and within the middle
            // of their extent, the share it really darkens.
            var dark = new List<(int X, int Y)>();
            // Searches the middle half of the picture in both directions; at 1280 by 720 that is x
            // from 320 to 959 and y from 180 to 539.
            for (int y = with.Height / 4; y < with.Height * 3 / 4; y++)
            {
                for (int x = with.Width / 4; x < with.Width * 3 / 4; x++)
                {
                    if (Luma(without[x, y]) - Luma(with[x, y]) > 6)
                    {
                        dark.Add((x, y));
                    }
                }
            }

            // This check comes before the extent is worked out, because Min and Max throw on an
            // empty list.
            Assert.True(dark.Count > 30, $"{view}: the shadow darkens only {dark.Count} pixels");
            int x0 = dark.Min(p => p.X), x1 = dark.Max(p => p.X), y0 = dark.Min(p => p.Y), y1 = dark.Max(p => p.Y);
            // Cuts a quarter off each side of the extent, so that corners which a rounded shadow
            // does not fill are left out. With x0 = 600 and x1 = 680 the columns 620 to 660
            // remain.
            int cx0 = x0 + ((x1 - x0) / 4), cx1 = x1 - ((x1 - x0) / 4), cy0 = y0 + ((y1 - y0) / 4), cy1 = y1 - ((y1 - y0) / 4);
            int inner = 0, shaded = 0;
            for (int y = cy0; y <= cy1; y++)
            {
                for (int x = cx0; x <= cx1; x++)
                {
                    inner++;
                    shaded += Luma(without[x, y]) - Luma(with[x, y]) > 6 ? 1 : 0;
                }
            }

            // Holes in the shadow show up as unshaded pixels here: of 1000 inner pixels at least
            // 950 must be darkened.
            Assert.True(shaded >= inner * 0.95, $"{view}: only {shaded} of the {inner} pixels in the middle of the shadow are shaded");
        }
    }

    [DisplayFact]
    public void A_message_reads_over_the_shop_computer_and_the_card_terminal_leaves_the_tool_buttons_clear()
    {
        using var play = new PlayedShop("layers", 5);
        var (backend, host) = (play.Backend, play.Host);
        var g = GlobalVariables.GlobalVariablesG!;
        var player = play.Handle.Player.Controller.gameObject;
        player.transform.SetPositionAndRotation(new Vector3(-4.5f, 0f, 4.5f), Rotation.Euler(0f, 270f, 0f));
        play.Handle.Player.Camera.localRotation = Rotation.Euler(25f, 0f, 0f);
        host.Advance(0.5f);
        backend.Script.Press(Key.E);
        host.Advance(0.6f);
        Assert.True(g.ComputerUI!.activeSelf, "the computer screen did not open");

        g.notificationHandler!.ShowNotification("ITEMS ORDERED!");
        host.Advance(0.5f);
        var toast = g.notificationHandler.notifyContent!.GetChild(0).GetChild(0).GetComponent<UiRect>()!;
        var image = play.Shoot("message-over-computer.png");
        // The caption is recognised by its near-white pixels, so a message hidden behind the
        // computer screen would leave the count low.
        int ink = Bright(image, toast.screenRect);
        Assert.True(ink > 150, $"only {ink} bright text pixels of the message show over the computer");

        backend.Script.Press(Key.Escape);
        host.Step();
        play.StepBehindRegister();
        // The terminal is switched on directly instead of through a sale, with Tqz and LeaveGlobal
        // switched off before the picture is taken.
        g.Tqz!.SetActive(false);
        CashierTrigger.LeaveGlobal!.SetActive(false);
        g.TerminalUI!.SetActive(true);
        host.Advance(0.3f);
        image = play.Shoot("terminal-and-tools.png");
        var tools = play.Handle.Interaction.Tools;
        foreach (var button in new[] { tools.Eraser, tools.EmptyHand })
        {
            var rect = button.GetComponent<UiRect>()!.screenRect;
            int caption = Bright(image, rect);
            Assert.True(caption > 60, $"the {button.name} caption shows only {caption} bright pixels beside the card terminal");
        }
    }

    [DisplayFact]
    public void The_drop_button_stands_out_from_the_brick_wall_behind_it()
    {
        using var play = new PlayedShop("drop-on-brick", 3);
        var (backend, host) = (play.Backend, play.Host);
        var g = GlobalVariables.GlobalVariablesG!;
        play.BoxAt("Cola", 6, new Vector3(0f, 0.5f, 3.2f));
        host.Advance(1.5f);
        var player = play.Handle.Player.Controller.gameObject;
        play.Handle.Player.Camera.localRotation = Rotation.Euler(55f, 0f, 0f);
        // A key in KeysDown stays held until it is removed, so the player walks for the whole 0.6
        // seconds; the half second after the release lets the view settle before E is pressed.
        backend.Script.KeysDown.Add(Key.W);
        host.Advance(0.6f);
        backend.Script.KeysDown.Remove(Key.W);
        host.Advance(0.5f);
        backend.Script.Press(Key.E);
        host.Advance(1f);
        Assert.True(g.holdingBox);

        // Out on the street, facing the shop's brick front: the button stands over the bricks.
        player.transform.SetPositionAndRotation(new Vector3(4f, 0f, -5f), Rotation.Euler(0f, 0f, 0f));
        play.Handle.Player.Camera.localRotation = Quaternion.Identity;
        host.Advance(0.5f);
        var image = play.Shoot("drop-on-brick.png");
        var r = g.dropButton!.GetComponent<UiRect>()!.screenRect;

        // Along the button's edge, just inside it, against the wall just outside it.
        var edge = new List<int>();
        var wall = new List<int>();
        // Samples every second column and stays 20 pixels away from both ends, which keeps the
        // corners out of the averages.
        for (int x = (int)r.x + 20; x < (int)r.xMax - 20; x += 2)
        {
            // Rows are taken just inside and just outside the top and bottom edges. For a button
            // from y = 600 to yMax = 650 the edge rows are 601 and 648, and the wall rows 596 and
            // 653.
            edge.Add(Luma(image[x, (int)r.y + 1]));
            edge.Add(Luma(image[x, (int)r.yMax - 2]));
            wall.Add(Luma(image[x, (int)r.y - 4]));
            wall.Add(Luma(image[x, (int)r.yMax + 3]));
        }

        double edgeLight = edge.Average(), wallLight = wall.Average();
        // The difference is signed: the wall has to be the lighter of the two by more than 50, so
        // an edge brighter than the wall fails as well.
        Assert.True(wallLight - edgeLight > 50, $"the button's edge ({edgeLight:0}) hardly differs from the wall ({wallLight:0})");
    }

    [DisplayFact]
    public void The_touch_stick_is_drawn_only_while_a_drag_that_began_on_it_is_held()
    {
        using var play = new PlayedShop("stick", 3);
        var (backend, host) = (play.Backend, play.Host);
        var stick = play.Handle.Hud.Stick.gameObject;
        var player = play.Handle.Player.Controller;
        host.Advance(0.5f);
        var r = stick.GetComponent<UiRect>()!.screenRect;

        // The stick object is active in the idle picture and inactive in the next, so near
        // equality means that an active but unheld stick draws next to nothing.
        var idle = play.Shoot("stick-idle.png");
        stick.SetActive(false);
        var gone = play.Shoot("stick-gone.png");
        stick.SetActive(true);
        Assert.True(Differing(idle, gone, r) < 20, "the stick is drawn while nothing holds it");

        var start = player.transform.position;
        backend.Script.PointerPosition = r.center;
        backend.Script.ButtonsDown.Add(MouseButton.Left);
        backend.Script.ButtonsPressed.Add(MouseButton.Left);
        // The press gets a step of its own at the stick's centre, so that the drag begins on the
        // stick before the pointer moves away.
        host.Step();
        // Screen y grows downwards, so subtracting 40% of the height pushes the stick up; for a
        // height of 200 that is 80 pixels. PointerDelta is given the same movement.
        backend.Script.PointerPosition = r.center - new Vector2(0f, r.height * 0.4f);
        backend.Script.PointerDelta = new Vector2(0f, -r.height * 0.4f);
        host.Advance(0.3f);
        var held = play.Shoot("stick-held.png");
        Assert.True(Differing(held, gone, r) > 200, "the held stick is not drawn");
        Assert.True(Vector3.Distance(start, player.transform.position) > 0.2f, "the held stick does not walk the player");

        backend.Script.ButtonsDown.Remove(MouseButton.Left);
        backend.Script.ButtonsReleased.Add(MouseButton.Left);
        host.Advance(0.5f);
        var released = play.Shoot("stick-released.png");
        stick.SetActive(false);
        // A new picture without the stick is needed because the player has walked since the first
        // one, so the view behind the stick has changed.
        Assert.True(Differing(released, play.Shoot("stick-gone-again.png"), r) < 20, "the stick stays drawn after the release");
    }

    /// <summary>
    /// Puts the player at eye and turns the view to target, then plays half a second so the next
    /// picture has the new view. The yaw comes from the X and Z offsets, and the pitch from a drop
    /// of 1.6 over the horizontal distance; the height of target does not enter into it.
    /// </summary>
    private static void Face(PlayedShop play, Vector3 eye, Vector3 target)
    {
        var player = play.Handle.Player.Controller.gameObject;
        var d = target - eye;
        float pitch = MathF.Atan2(1.6f, new Vector2(d.X, d.Z).Length()) * 180f / MathF.PI;
        player.transform.SetPositionAndRotation(eye, Rotation.Euler(0f, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, 0f));
        play.Handle.Player.Camera.localRotation = Rotation.Euler(pitch, 0f, 0f);
        play.Host.Advance(0.5f);
    }

    /// <summary>
    /// Weighted brightness in whole numbers from 0 to 255, with green counting most. For example
    /// (100, 150, 50) gives (300 + 900 + 50) / 10 = 125.
    /// </summary>
    private static int Luma((byte R, byte G, byte B) p) => ((p.R * 3) + (p.G * 6) + p.B) / 10;

    /// <summary>
    /// Counts near-white pixels in the part of r that lies within the picture. All three channels
    /// must exceed 215, so pure yellow (255, 255, 0) does not count, and a rectangle wholly outside
    /// the picture gives 0.
    /// </summary>
    private static int Bright(PngImage image, RectF r)
    {
        int n = 0;
        for (int y = Math.Max(0, (int)r.y); y < Math.Min(image.Height, (int)r.yMax); y++)
        {
            for (int x = Math.Max(0, (int)r.x); x < Math.Min(image.Width, (int)r.xMax); x++)
            {
                var p = image[x, y];
                n += p.R > 215 && p.G > 215 && p.B > 215 ? 1 : 0;
            }
        }

        return n;
    }

    /// <summary>
    /// Counts the pixels in r whose brightness differs by more than 8; a difference of exactly 8
    /// counts as equal, and so do two colours of the same luma. The bounds come from a, so b must
    /// be at least as large.
    /// </summary>
    private static int Differing(PngImage a, PngImage b, RectF r)
    {
        int n = 0;
        for (int y = Math.Max(0, (int)r.y); y < Math.Min(a.Height, (int)r.yMax); y++)
        {
            for (int x = Math.Max(0, (int)r.x); x < Math.Min(a.Width, (int)r.xMax); x++)
            {
                n += Math.Abs(Luma(a[x, y]) - Luma(b[x, y])) > 8 ? 1 : 0;
            }
        }

        return n;
    }
}
