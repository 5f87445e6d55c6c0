namespace Paydirt.Engine.Scenes;

/// <summary>The running components of one kind, for the systems that visit all of them every frame.</summary>
public static class Roster<T> where T : Component
{
    private static readonly RunLocal<List<T>> s_members = new(() => []);

    /// <summary>In the order of joining.</summary>
    public static IReadOnlyList<T> Members => s_members.Value;

    internal static void Join(T member) => s_members.Value.Add(member);

    // Those that joined last tend to leave first.
    internal static void Leave(T member) => s_members.Value.RemoveAt(s_members.Value.LastIndexOf(member));
}
