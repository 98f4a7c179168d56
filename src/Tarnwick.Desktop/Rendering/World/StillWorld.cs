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

    /// <summary>Models that have just settled are drawn into the layer, which holds, then it is copied in.</summary>
    Join,

    /// <summary>The layer holds, and is copied in.</summary>
    Copy,
}

/// <summary>Everything besides the still models that the picture of them depends on.</summary>
internal readonly record struct StillView(
    Matrix4x4 ViewProjection, Lighting Light, Matrix4x4 WorldToShadow, int ShadowDrawing, uint Background,
    TargetFormat Target);

/// <summary>
/// Sorts the models into those that have stood still for a while, which a layer can keep, and those that move, which
/// are drawn over it each frame. The layer is used while neither the still models nor the view change; models that
/// settle are drawn into it as they join, since depth alone decides what the layer shows of them.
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

    // Frames between the times that models that have settled may join the layer, so that things that pause and go on,
    // each of which spoils the layer as it leaves, are let in seldom. An empty layer takes them in at once.
    private const int FramesBetweenJoins = 90;

    // Models that may have left the scene before their records are swept, beyond an eighth of those in it, so that
    // the records keep to the size of the scene and the frame allocates none while sheep come and go.
    private const int MostLeftUnswept = 64;

    private readonly Dictionary<Model, Track> tracks = [];
    private readonly List<bool> isStill = [];
    private readonly List<bool> isJoining = [];
    private readonly List<Placing> kept = [];
    private readonly List<Placing> settled = [];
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

    /// <summary>Whether the model at this index of the frame's models joins the layer in this frame.</summary>
    public bool IsJoining(int index) => isJoining[index];

    /// <summary>Sorts this frame's models, and says what to do with the layer.</summary>
    public StillPlan Plan(List<PlacedModel> models, in StillView view)
    {
        frame++;
        isStill.Clear();
        isJoining.Clear();
        still.Clear();
        settled.Clear();
        var mayJoin = frame - lastJoin >= FramesBetweenJoins || lastFrames.Count == 0;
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
            var joins = !track.IsKept && mayJoin && frame - track.Since >= track.Settling && model.Tint.A >= 1;
            if (joins)
                (track.IsKept, lastJoin) = (true, frame);

            isStill.Add(track.IsKept);
            isJoining.Add(joins);
            if (track.IsKept)
                still.Add(placing);
            if (track.IsKept && !joins)
                settled.Add(placing);
        }

        if (tracks.Count > models.Count + models.Count / 8 + MostLeftUnswept)
            Sweep();

        var isSteady = lastView == view && CollectionsMarshal.AsSpan(still).SequenceEqual(
            CollectionsMarshal.AsSpan(lastFrames));
        (lastFrames, still) = (still, lastFrames);
        lastView = view;
        if (keptView == view && CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(settled)))
        {
            if (kept.Count == lastFrames.Count)
                return StillPlan.Copy;

            kept.Clear();
            kept.AddRange(lastFrames);
            return StillPlan.Join;
        }

        if (!isSteady)
            return StillPlan.DrawAll;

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
