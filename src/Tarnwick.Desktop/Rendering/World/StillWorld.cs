using System.Runtime.InteropServices;
using Mesh = Vantric.Tarnwick.Engine.Graphics.Mesh;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>What a frame of the world does with the layer of still models.</summary>
internal enum StillPlan
{
    /// <summary>Something moved since the last frame, so all is drawn as it stands.</summary>
    DrawAll,

    /// <summary>The layer is drawn anew, then copied in.</summary>
    Redraw,

    /// <summary>The layer holds, and is copied in.</summary>
    Copy,
}

/// <summary>Everything besides the still models that the picture of them depends on.</summary>
internal readonly record struct StillView(
    Matrix4x4 ViewProjection, Lighting Light, Matrix4x4 WorldToShadow, int ShadowDrawing, uint Background,
    TargetFormat Target);

/// <summary>
/// Sorts the models into those that have stood still for a while, which a layer can keep, and those that move, which
/// are drawn over it each frame. The layer is used while neither the still models nor the view change.
/// </summary>
internal sealed class StillWorld
{
    // Frames that a model must stand unchanged before it is kept, so that what is moving does not draw the layer
    // anew each time that it pauses.
    private const int SettlingFrames = 20;

    // A kept model that moves again waits this many times longer before it is kept again, up to the longest wait,
    // so that what stops and starts all day is left out of the layer.
    private const int SettlingGrowth = 4;
    private const int LongestSettling = 1800;

    // Frames between the layer's redrawings to take in models that have settled, so that a pile that grows by a crate
    // at a time is not drawn anew for each.
    private const int FramesBetweenJoins = 90;

    // Frames between sweeps of the models that have left the scene.
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Model, Track> tracks = [];
    private readonly List<bool> isStill = [];
    private readonly List<Placing> kept = [];
    private List<Placing> still = [];
    private List<Placing> lastFrames = [];
    private StillView? lastView;
    private StillView? keptView;
    private int frame;
    private int lastJoin = -FramesBetweenJoins;

    /// <summary>How many of the frame's models are still.</summary>
    public int Count => lastFrames.Count;

    /// <summary>Whether the model at this index of the frame's models is in the layer.</summary>
    public bool IsStill(int index) => isStill[index];

    /// <summary>Sorts this frame's models, and says what to do with the layer.</summary>
    public StillPlan Plan(List<PlacedModel> models, in StillView view)
    {
        frame++;
        isStill.Clear();
        still.Clear();
        var mayJoin = frame - lastJoin >= FramesBetweenJoins;
        foreach (var (model, world, _) in models)
        {
            ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, model, out var known);
            var placing = new Placing(model.Mesh, world, model.Tint);
            if (!known)
            {
                track = new Track(placing, Since: frame, Settling: SettlingFrames);
            }
            else if (track.Placing != placing)
            {
                var settling = track.IsKept ? Math.Min(track.Settling * SettlingGrowth, LongestSettling) : track.Settling;
                track = new Track(placing, Since: frame, settling);
            }

            track.Seen = frame;
            if (!track.IsKept && mayJoin && frame - track.Since >= track.Settling && model.Tint.A >= 1)
                (track.IsKept, lastJoin) = (true, frame);

            isStill.Add(track.IsKept);
            if (track.IsKept)
                still.Add(placing);
        }

        if (frame % FramesBetweenSweeps == 0)
            Sweep();

        var isSteady = lastView == view && CollectionsMarshal.AsSpan(still).SequenceEqual(
            CollectionsMarshal.AsSpan(lastFrames));
        (lastFrames, still) = (still, lastFrames);
        lastView = view;
        if (!isSteady)
            return StillPlan.DrawAll;
        if (keptView == view && CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(lastFrames)))
            return StillPlan.Copy;

        kept.Clear();
        kept.AddRange(lastFrames);
        keptView = view;
        return StillPlan.Redraw;
    }

    /// <summary>Forgets what the layer holds, so that it is drawn anew when next used.</summary>
    public void Forget() => keptView = null;

    private void Sweep()
    {
        foreach (var (model, track) in tracks)
        {
            if (track.Seen != frame)
                tracks.Remove(model);
        }
    }

    private readonly record struct Placing(Mesh Mesh, Matrix4x4 World, Colour Tint);

    private record struct Track(Placing Placing, int Since, int Settling)
    {
        public int Seen { get; set; }

        public bool IsKept { get; set; }
    }
}
