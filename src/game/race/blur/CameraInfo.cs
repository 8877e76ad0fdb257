namespace IronSaddle.Game;

/// <summary>
/// Keeps the matrices that the camera on its object has in this frame, and had in the last. Like every matrix in the
/// game they take row vectors, so the left one of a product acts first.
/// </summary>
public sealed class CameraInfo : Behaviour
{
    bool m_d3d;

    public static Matrix4x4 ViewMatrix
    {
        get => Race.Now.ViewMatrix;
        private set => Race.Now.ViewMatrix = value;
    }
    public static Matrix4x4 ProjectionMatrix
    {
        get => Race.Now.ProjectionMatrix;
        private set => Race.Now.ProjectionMatrix = value;
    }
    public static Matrix4x4 ViewProjectionMatrix
    {
        get => Race.Now.ViewProjectionMatrix;
        private set => Race.Now.ViewProjectionMatrix = value;
    }
    public static Matrix4x4 PrevViewMatrix
    {
        get => Race.Now.PrevViewMatrix;
        private set => Race.Now.PrevViewMatrix = value;
    }
    public static Matrix4x4 PrevProjectionMatrix
    {
        get => Race.Now.PrevProjectionMatrix;
        private set => Race.Now.PrevProjectionMatrix = value;
    }
    public static Matrix4x4 PrevViewProjMatrix
    {
        get => Race.Now.PrevViewProjMatrix;
        private set => Race.Now.PrevViewProjMatrix = value;
    }

    protected override void OnCreate()
    {
        m_d3d = Engine.GraphicsDevice.Contains("Direct3D");
        PrevViewMatrix = PrevProjectionMatrix = PrevViewProjMatrix = Matrix4x4.Identity;
        UpdateCurrentMatrices();
    }

    protected override void OnFrame()
    {
        PrevViewMatrix = ViewMatrix;
        PrevProjectionMatrix = ProjectionMatrix;
        PrevViewProjMatrix = ViewProjectionMatrix;
        UpdateCurrentMatrices();
    }

    /// <summary>Turns y over, and moves depth halfway toward w.</summary>
    static Matrix4x4 ForDirect3D(Matrix4x4 projection) =>
        projection * (Matrix4x4.CreateScale(1f, -1f, 0.5f) * Matrix4x4.CreateTranslation(0f, 0f, 0.5f));

    void UpdateCurrentMatrices()
    {
        var camera = Object.Get<Camera>();
        ViewMatrix = camera.View;
        ProjectionMatrix = m_d3d ? ForDirect3D(camera.Projection) : camera.Projection;
        ViewProjectionMatrix = ViewMatrix * ProjectionMatrix;
    }
}
