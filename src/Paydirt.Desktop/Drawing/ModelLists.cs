namespace Paydirt.Desktop.Drawing;

/// <summary>The scene's meshes, sorted into what each pass of a frame draws.</summary>
internal sealed class ModelLists
{
    /// <summary>In the picture, nearest first.</summary>
    public List<Model> World { get; } = [];

    /// <summary>In the viewer's hands, nearest first.</summary>
    public List<Model> Held { get; } = [];

    /// <summary>All that casts a shadow, in the picture or not.</summary>
    public List<Model> Casters { get; } = [];

    public void Gather(in Viewpoint view)
    {
        World.Clear();
        Held.Clear();
        Casters.Clear();

        var renderers = Roster<MeshRenderer>.Members;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var model = new Model(renderer, view.Eye);
            bool isHeld = HeldView.Holds(renderer.Transform);
            if (renderer.CastsShadow && !isHeld && !model.IsSeeThrough)
                Casters.Add(model);
            if (model.NearestDistance <= renderer.DrawDistance && view.Sees(model.Center, model.Extents))
                (isHeld ? Held : World).Add(model);
        }

        World.Sort(NearestFirst);
        Held.Sort(NearestFirst);
    }

    private static int NearestFirst(Model a, Model b) => a.FarthestDistance.CompareTo(b.FarthestDistance);
}
