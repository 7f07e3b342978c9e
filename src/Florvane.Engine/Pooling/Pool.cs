namespace Florvane.Engine;

/// <summary>Lends out copies of templates, by the template's name, and takes them back for reuse.</summary>
public sealed class Pool(string name)
{
    readonly Dictionary<string, (Template Template, Stack<Loan> Spare)> kinds = [];
    readonly List<Loan> loans = [];
    Node? home;

    public IEnumerable<Template> Templates => kinds.Values.Select(kind => kind.Template);

    // The pool's objects go with the scene.
    Node Home
    {
        get
        {
            if (home is null or { IsDestroyed: true }) home = new($"Pool {name}");
            return home;
        }
    }

    public void Add(params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates) kinds.Add(template.Name, (template, []));
    }

    /// <summary>An active copy, with the rotation and scale that its template gave it.</summary>
    public Node Spawn(string kind)
    {
        if (!kinds.TryGetValue(kind, out var stock)) throw new KeyNotFoundException($"The pool {name} has no \"{kind}\".");
        var loan = TakeSpare(stock.Spare) ?? new(stock.Template.Instantiate(Home), stock.Spare);
        loan.Begin();
        loans.Add(loan);
        return loan.Node;
    }

    /// <summary>Takes a copy back. Returning one twice does nothing; a node that was never lent is only hidden.</summary>
    public void Return(Node node)
    {
        int index = IndexOf(node);
        if (index >= 0) End(index);
        else node.Hide();
    }

    /// <summary>Takes a copy back after a delay in unscaled time. The delay is forgotten if the copy comes back sooner.</summary>
    public void Return(Node node, float delay)
    {
        int index = IndexOf(node);
        if (index >= 0) loans[index].Due = Time.Unscaled + delay;
    }

    internal void ReturnOverdue()
    {
        for (int i = loans.Count - 1; i >= 0; i--)
            if (i < loans.Count && (loans[i].Node.IsDestroyed || loans[i].Due <= Time.Unscaled)) End(i);
    }

    static Loan? TakeSpare(Stack<Loan> spare)
    {
        while (spare.TryPop(out var loan))
            if (!loan.Node.IsDestroyed) return loan;
        return null;
    }

    int IndexOf(Node node)
    {
        int index = loans.Count - 1;
        while (index >= 0 && loans[index].Node != node) index--;
        return index;
    }

    void End(int index)
    {
        var loan = loans[index];
        loans.RemoveAt(index);
        if (loan.Node.IsDestroyed) return;
        loan.Node.KillTweens();
        loan.Node.Hide();
        loan.Node.SetParent(Home, keepWorldPlacement: false);
        loan.Spare.Push(loan);
    }

    sealed class Loan(Node node, Stack<Loan> spare)
    {
        readonly Quaternion rotation = node.LocalRotation;
        readonly Vector3 scale = node.LocalScale;

        public Node Node => node;
        public Stack<Loan> Spare => spare;
        public double Due { get; set; }

        public void Begin()
        {
            Due = double.PositiveInfinity;
            node.LocalRotation = rotation;
            node.LocalScale = scale;
            node.Show();
        }
    }
}
