namespace Cuptide.Authoring;

/// <summary>Moves the camera back along its gaze, once, if the screen is too narrow to show a point.</summary>
internal sealed class CameraStepBack(Camera camera, Vector3 point) : Component
{
    protected override void OnCreate()
    {
        var back = -Vector3.Normalize(StageLayout.Gaze);
        float halfWidth = camera.HalfWidthAt(point);
        float gainPerUnit = camera.HalfWidthAt(point - back) - halfWidth;
        camera.Transform.Position += back * MathF.Max(0, (point.X - halfWidth) / gainPerUnit);
    }
}
