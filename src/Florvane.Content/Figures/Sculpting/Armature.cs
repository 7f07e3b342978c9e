/*
 * Numbers the bones and turns pinned pivots into a Skeleton. Pin stores a pivot by bone index, and
 * ToSkeleton then builds the full set, with bones that were never pinned at the origin. From Ear
 * on, joints come in pairs: the joint's own number is one side and the next number is the left.
 */
namespace Florvane.Content;

/// <summary>Collects the pivots that a sculpt gives its joints.</summary>
sealed class Armature
{
    public const int BoneCount = (int)Joint.WingTip + 2;

    readonly Vector3?[] pivots = new Vector3?[BoneCount];

    public static int BoneOf(Joint joint, bool left) => (int)joint + (left && joint >= Joint.Ear ? 1 : 0);

    /// <summary>The joint that bends the far half of a limb.</summary>
    public static Joint TipOf(Joint joint) => joint == Joint.Tail ? Joint.TailTip : joint + 2;

    public void Pin(int bone, Vector3 pivot) => pivots[bone] = pivot;

    public Skeleton ToSkeleton(float scale)
    {
        var bones = new Bone[BoneCount];
        // Without a pinned head, the eyes, ears and crest hang from the body.
        var head = pivots[(int)Joint.Head] is null ? Joint.Body : Joint.Head;
        for (int bone = 0; bone < BoneCount; bone++)
        {
            // A number with no Joint of its own is the left twin of the one before.
            bool left = !Enum.IsDefined((Joint)bone);
            var joint = (Joint)(left ? bone - 1 : bone);
            // For the tips, bone - 2 keeps the side, so a left forearm finds the left arm; it
            // mirrors the step in TipOf.
            int parent = joint switch
            {
                Joint.Root => -1,
                Joint.Body or Joint.Leg or Joint.Orbit => (int)Joint.Root,
                Joint.Eyes or Joint.Shout or Joint.Crest or Joint.Ear => (int)head,
                Joint.TailTip => (int)Joint.Tail,
                Joint.Forearm or Joint.Shin or Joint.WingTip => bone - 2,
                _ => (int)Joint.Body,
            };
            bones[bone] = new(left ? $"Left{joint}" : $"{joint}", parent, (pivots[bone] ?? Vector3.Zero) * scale);
        }
        return new(bones) { Head = (int)head };
    }
}
