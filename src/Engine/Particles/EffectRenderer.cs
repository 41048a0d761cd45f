namespace MoltriZevrin.Engine.Particles;

/// <summary>A renderer whose mesh is a few flat cards or one strip, made anew to face each camera that sees it.</summary>
public abstract class EffectRenderer : Renderer
{
    private CardMesh? cards;

    protected EffectRenderer() => Shadows = ShadowCasting.Off;

    protected internal override Matrix4x4 Placement => Matrix4x4.Identity;

    protected internal sealed override Mesh? MeshFor(Camera camera)
    {
        if (IsEmpty)
            return null;

        cards ??= new CardMesh();
        cards.Clear();
        Fill(cards, camera);
        return cards.Finish();
    }

    private protected abstract bool IsEmpty { get; }

    private protected abstract void Fill(CardMesh mesh, Camera camera);
}
