namespace IronSaddle.Game;

/// <summary>Makes the materials with which blurred objects draw their motion.</summary>
public static class MotionVectorMaterialFactory
{
    static ref Shader? m_motionVectorShader => ref Lasting.Now.motionVectorShader;

    public static Shader MotionVectorShader => m_motionVectorShader ??= Shader.MotionVectors;

    public static Material NewMaterial() => new() { Shader = MotionVectorShader };
}
