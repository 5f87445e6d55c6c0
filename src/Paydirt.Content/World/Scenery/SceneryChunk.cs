namespace Paydirt.Content.World.Scenery;

/// <summary>A finished piece of a <see cref="Landscape"/>, which any number of scenes may show.</summary>
internal sealed record SceneryChunk(Mesh Mesh, bool CastsShadow = false, float DrawDistance = float.PositiveInfinity)
{
    public void AddTo(SceneObject parent) => parent.Child("Scenery")
        .Add(new MeshRenderer { Mesh = Mesh, CastsShadow = CastsShadow, DrawDistance = DrawDistance });
}
