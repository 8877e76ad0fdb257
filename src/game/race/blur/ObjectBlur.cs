namespace IronSaddle.Game;

/// <summary>While enabled, has the model on its object blurred along its motion by the <see cref="MotionBlurEffect"/>.</summary>
public sealed class ObjectBlur : Behaviour
{
    Material? m_stretchMaterial;
    Material m_regularMaterial = null!;
    Matrix4x4 m_prevModelMatrix;

    Model Model => field ??= Object.Get<Model>();

    public void PreMotionRender()
    {
        m_regularMaterial = Model.Material;
        // An object that appears late in a frame is drawn once before it has started.
        Model.Material = m_stretchMaterial ?? m_regularMaterial;
    }

    public void PostMotionRender() => Model.Material = m_regularMaterial;

    protected override void OnEnable() => MotionBlurEffect.RegisterObject(this);

    protected override void OnDisable() => MotionBlurEffect.DeregisterObject(this);

    protected override void OnStart()
    {
        m_stretchMaterial = MotionVectorMaterialFactory.NewMaterial();
        m_regularMaterial = Model.Material;
        m_prevModelMatrix = Object.Matrix;
    }

    protected override void OnLateFrame()
    {
        var modelView = Object.Matrix * CameraInfo.ViewMatrix;
        Matrix4x4.Invert(Matrix4x4.Transpose(modelView), out var forNormals);
        var matrices = m_stretchMaterial!.Matrices;
        matrices["_mv"] = modelView;
        matrices["_mvPrev"] = m_prevModelMatrix * CameraInfo.PrevViewMatrix;
        matrices["_mvInvTrans"] = forNormals;
        matrices["_mvpPrev"] = m_prevModelMatrix * CameraInfo.PrevViewProjMatrix;
        m_prevModelMatrix = Object.Matrix;
    }
}
