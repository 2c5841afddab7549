/*
 * Collects a frame's draw commands in drawing order, beside the poses that they refer to by index.
 * Instances and quads go through Append, which lengthens the last command when the new one looks
 * alike, while each skin gets a command of its own. AddPass and AddRehearsal set passStart before
 * they add anything.
 */
using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

public sealed partial class DrawList
{
    /// <summary>The most poses in one command.</summary>
    public const int MaxPoses = Mesh.MaxBones;

    private readonly List<DrawCommand> commands = [];
    private readonly List<Matrix4x4> poses = [];
    private int passStart;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(poses);

    public int Triangles
    {
        get
        {
            var sum = 0;
            foreach (ref readonly var command in Commands) sum += command.Triangles;
            return sum;
        }
    }

    internal void AddInstance(Mesh mesh, Material material, Color color, in Matrix4x4 pose)
    {
        // Comes before the pose is stored, while poses.Count is still that pose's index.
        Append(new(DrawKind.Instances, mesh, material, material.Texture, color, pose.GetDeterminant() < 0f, poses.Count, 1));
        poses.Add(pose);
    }

    /// <summary>Gives the bones' poses, to be filled in.</summary>
    internal Span<Matrix4x4> AddSkin(Mesh mesh, Material material, Color color, in Matrix4x4 pose)
    {
        var (first, count) = (poses.Count, Math.Min(mesh.BoneBounds.Length, MaxPoses));
        commands.Add(new(DrawKind.Skin, mesh, material, material.Texture, color, pose.GetDeterminant() < 0f, first, count));
        // SetCount does not clear the new entries, so the caller must write each one, and do so
        // before more poses are added: growth would leave the span on the old array.
        CollectionsMarshal.SetCount(poses, first + count);
        return CollectionsMarshal.AsSpan(poses)[first..];
    }

    internal void AddQuad(Material material, Texture? texture, int index) =>
        Append(new(DrawKind.Quads, null, material, texture, Color.White, false, index, 1));

    private void Append(in DrawCommand command)
    {
        // Joining a command from before passStart would draw this one in the earlier pass, whose
        // range is already fixed.
        if (commands.Count > passStart && CanJoin(commands[^1], command)) CollectionsMarshal.AsSpan(commands)[^1].Count++;
        else commands.Add(command);
    }

    /// <summary>
    /// Only poses are limited: after 64 in one command, the next instance starts another.
    /// </summary>
    private static bool CanJoin(in DrawCommand last, in DrawCommand next) =>
        last.Kind == next.Kind && last.Mesh == next.Mesh && last.Texture == next.Texture && last.Color == next.Color
        && last.Mirrored == next.Mirrored && last.Material.DrawsLike(next.Material)
        && (last.Kind == DrawKind.Quads || last.Count < MaxPoses);

    private void ClearCommands()
    {
        commands.Clear();
        poses.Clear();
        Quads.Clear();
    }
}
