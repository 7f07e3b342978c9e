/*
 * Builds a node for each of PersonFigure.Trainers and gathers them in one EnemySkin.
 */
namespace Florvane.Content;

/// <summary>A trainer who can take any of the looks.</summary>
public static class TrainerLooks
{
    public static EnemySkin Build(Node parent)
    {
        var looks = parent.Child("Looks");
        return looks.Add(new EnemySkin { models = [.. PersonFigure.Trainers.Select((figure, id) => Model(looks, figure, id))] });
    }

    /// <summary>
    /// The id is the figure's place in that list, so reordering the list changes the ids. The look
    /// starts inactive, and the hand is added through the animation that AddTo returns.
    /// </summary>
    static EnemyModel Model(Node looks, PersonFigure person, int id)
    {
        var node = new Node(person.Figure.Name, looks) { Active = false };
        var animation = person.Figure.AddTo(node);
        return node.Add(new EnemyModel
        {
            ModelID = id,
            AnimationPlayer = animation,
            handBall = PersonFigure.AddHand(animation),
            idle = person.Idle,
            win = person.Win,
            lose = person.Lose,
            throwball = person.Throw,
        });
    }
}
