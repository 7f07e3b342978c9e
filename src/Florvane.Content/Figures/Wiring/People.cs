/*
 * Puts every look of the player and of the trainers into the scene at once, each on a node of its
 * own, with one node active per set. Both builders go through Stand, which adds the figure and
 * starts its idle, and AddHand, which gives it a node for the ball; then they wire the person's
 * motions into a model component. The models end up in an array on the set's controller, in the
 * order in which they were built.
 */
namespace Florvane.Content;

/// <summary>Builds the sets of figures that the player and the trainers wear.</summary>
public static class People
{
    /// <summary>Every skin under a new child of <paramref name="parent"/>, with the first one shown.</summary>
    public static PlayerSkinController BuildSkins(Node parent)
    {
        var root = parent.Child("Skins");
        // GetValues sorts by number, so a model's index equals its skin's number only while the
        // enum runs 0, 1, 2 without gaps.
        return root.Add(
            new PlayerSkinController { playerModels = [.. Enum.GetValues<PlayerSkin>().Select(skin => BuildSkin(root, skin))] });
    }

    /// <summary>Every trainer's look under a new child of <paramref name="parent"/>, with the first one shown.</summary>
    public static EnemySkin BuildTrainers(Node parent)
    {
        var root = parent.Child("Looks");
        return root.Add(new EnemySkin { models = [.. PersonFigure.Trainers.Select((person, id) => BuildTrainer(root, person, id))] });
    }

    static PlayerModel BuildSkin(Node parent, PlayerSkin skin)
    {
        var person = PersonFigure.Of(skin);
        var player = Stand(parent, person, shown: skin == default);
        var node = player.Node;
        // The look target starts one unit ahead of the head's pivot, so that the figure looks
        // straight on.
        var neck = person.Figure.Skeleton.Bones[(int)Joint.Head].Pivot;
        var model = node.Add(new PlayerModel
        {
            Skin = skin,
            iKPuppet = node.Add(new IKPuppet { _LookTarget = node.Child("Look Target", neck + Vector3.Forward) }),
            idle = person.Idle,
            run = person.Run,
            jump = person.Jump,
            hit = person.Hit,
            win = person.Win,
            dead = person.Dead,
            lose = person.Lose,
            firstClaimPetHappy = person.Rejoice,
            throwball = new(person.Throw),
            collectPet = new(person.Collect),
            BallHolder = AddHand(player),
        });
        node.Add(new FootStep());
        return model;
    }

    static EnemyModel BuildTrainer(Node parent, PersonFigure person, int id)
    {
        // The id is the position in PersonFigure.Trainers, so reordering that list changes both
        // the ModelID and the look that is shown first.
        var player = Stand(parent, person, shown: id == 0);
        return player.Node.Add(new EnemyModel
        {
            ModelID = id,
            AnimationPlayer = player,
            handBall = AddHand(player),
            idle = person.Idle,
            win = person.Win,
            lose = person.Lose,
            throwball = person.Throw,
        });
    }

    static AnimationPlayer Stand(Node parent, PersonFigure person, bool shown)
    {
        var player = person.Figure.AddTo(new Node(person.Figure.Name, parent) { Active = shown });
        player.Play(person.Idle);
        return player;
    }

    static Node AddHand(AnimationPlayer player)
    {
        var hand = player.Node.Child("Hand", Person.Grip);
        // The socket ties the node to the forearm with the same offset at which it was placed, so
        // a ball held there follows the arm through a throw.
        hand.Add(new BoneSocket(player, (int)Joint.Forearm, Person.Grip));
        return hand;
    }
}
