/*
 * Checks the step from the engine's space, where +z is ahead, to the right-handed space of the
 * renderer, where z is negated. Both theories run over the same poses: one follows points through
 * the camera's view matrix, the other follows mesh points through the model matrix. Together they
 * catch a picture that is mirrored and faces that are turned inside out.
 */
using System.Numerics;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class HandednessTests
{
    public static TheoryData<Vector3, Vector3> CameraPoses => new()
    {
        { Vector3.Zero, Vector3.Zero },
        { new Vector3(2f, 1.6f, 3f), new Vector3(0f, 90f, 0f) },
        { new Vector3(-4f, 1.6f, 3f), new Vector3(35f, 180f, 0f) },
        { new Vector3(1f, 2f, -6f), new Vector3(-20f, -135f, 10f) },
    };

    [Theory]
    [MemberData(nameof(CameraPoses))]
    public void What_is_right_and_up_of_an_engine_camera_is_right_and_up_on_screen(Vector3 position, Vector3 euler)
    {
        var rotation = Rotation.Euler(euler);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        var pose = Handedness.CameraPose(position, rotation);

        // System.Numerics' look-at is right-handed, as the drawing library's view is: x right, y up, -z ahead.
        var view = Matrix4x4.CreateLookAt(pose.Position, pose.Target, pose.Up);
        // The three points lie 5 units ahead, so the view should give z near -5, and the side
        // steps should give x or y near 1. A mirrored view would give x near -1 instead.
        Vector3 ahead = View(position + (forward * 5f));
        Vector3 onRight = View(position + (forward * 5f) + right);
        Vector3 above = View(position + (forward * 5f) + up);

        Assert.True(ahead.Z < -4.9f, $"ahead maps to {ahead}");
        Assert.True(onRight.X > 0.99f, $"right maps to {onRight}");
        Assert.True(above.Y > 0.99f, $"up maps to {above}");

        Vector3 View(Vector3 enginePoint) => Vector3.Transform(Handedness.ToRight(enginePoint), view);
    }

    [Theory]
    [MemberData(nameof(CameraPoses))]
    public void Model_matrix_places_mesh_points_where_the_engine_does_without_flipping_winding(Vector3 position, Vector3 euler)
    {
        // System.Numerics multiplies row vectors, so the leftmost matrix acts first: scale, then
        // rotate, then move. The three scales differ so that mixed-up axes show.
        var engine = Matrix4x4.CreateScale(1.5f, 0.5f, 2f) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        var model = Handedness.ModelMatrix(engine);

        foreach (var local in new[] { new Vector3(0.5f, 0.5f, 0.5f), new Vector3(-0.5f, 0.2f, 0.1f), new Vector3(0.3f, -0.5f, -0.4f) })
        {
            // A point of a right-handed mesh is the engine-local point with z negated.
            Vector3 expected = Handedness.ToRight(Vector3.Transform(local, engine));
            // Converting the point first and then applying the model matrix must land where the
            // engine's matrix followed by conversion does.
            Vector3 actual = Vector3.Transform(Handedness.ToRight(local), model);
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{local}: {actual} instead of {expected}");
        }

        // Negating z on both the input and the output side cancels in the determinant, which stays
        // at 1.5 × 0.5 × 2 = 1.5.
        Assert.True(model.GetDeterminant() > 0f, "a mirrored model matrix would turn every face inside out");
    }
}
