namespace Net.Tarnel.Runtime;

public interface IUnifiedSpriteRoot
{
    /// <summary>Writes this object's values into the instance's row.</summary>
    void SetParameterData(IUnifiedSpriteInstance aUnifiedSpriteInstance);
}

public interface IUnifiedSpriteInstance : IParameterTexture
{
    void InvalidateSpriteRenderer();
}

/// <summary>A sprite's slot in the parameter texture that all sprites share.</summary>
public sealed class SpriteRendererAdapter : IUnifiedSpriteInstance
{
    public SpriteRenderer TheSpriteRendererInst = null!;
    public IUnifiedSpriteRoot TheUnifiedSpriteRoot = null!;

    public int parameterIndex { get; set; }
    public ParameterTexture ptex => Boot.State<Shared>().Texture;

    public void InvalidateSpriteRenderer()
    {
        ptex.Register(TheSpriteRendererInst);
        TheUnifiedSpriteRoot.SetParameterData(this);
    }

    private sealed class Shared
    {
        public ParameterTexture Texture { get; } = new(channels: 4, instances: 1024, "_ParamTex");
    }
}
