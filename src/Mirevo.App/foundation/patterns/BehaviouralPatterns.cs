namespace Brantwick.DesignPatters;

/// <summary>A link of a chain, along which a subject is passed until one link handles it.</summary>
public abstract class ChainResponsibility<TSubject, TSuccesor>
    where TSuccesor : ChainResponsibility<TSubject, TSuccesor>
{
    protected TSuccesor? successor;

    public void SetSuccessor(TSuccesor successor) => this.successor = successor;

    public abstract bool Handle(TSubject subject);

    /// <returns>Whether this link or a later one handled the subject.</returns>
    public bool Chain(TSubject subject) => Handle(subject) || (successor?.Chain(subject) ?? false);
}

/// <summary>What every command offers.</summary>
public interface ICommand<TId>
{
    TId? ID { get; set; }
    bool IsCompleted { get; set; }

    void Execute();

    void UnExecute();
}

/// <summary>An action that can be undone.</summary>
public abstract class Command<TId> : ICommand<TId>
{
    public TId? ID { get; set; }
    public bool IsCompleted { get; set; }

    public abstract void Execute();

    public abstract void UnExecute();
}

/// <summary>Works through a list of commands on a receiver.</summary>
public abstract class Invoker<TReceiver, TCommand>
{
    protected readonly List<TCommand> commands = [];
    protected TReceiver? receiver;
    protected int currentCommand;

    public abstract void Process();
}

/// <summary>Carries messages between colleagues who do not know each other.</summary>
public abstract class Mediator<TData>
{
    public abstract void Register(Colleague<TData> colleague);

    public abstract void Send(string from, string to, TData message);
}

/// <summary>A party that speaks to the others only through its mediator.</summary>
public abstract class Colleague<TData>(Mediator<TData> mediator)
{
    protected readonly Mediator<TData> mediator = mediator;

    public abstract void Send(string to, TData message);

    public abstract void Receive(string from, TData message);
}

/// <summary>Something that observers can attach themselves to.</summary>
public abstract class ObserverSubject<TObserver>
{
    protected readonly List<TObserver> observers = [];

    public void Attach(TObserver observer) => observers.Add(observer);

    public void Detach(TObserver observer) => observers.Remove(observer);
}

/// <summary>Does its work by an exchangeable strategy.</summary>
public abstract class StrategyContext<TStrategy>
{
    protected TStrategy? currentStrategy;

    public abstract void DoStrategy();
}

/// <summary>A node of a small language's syntax tree.</summary>
public abstract class AbstractExpression
{
    public abstract void Interpret(Context context);
}

/// <summary>What expressions are interpreted against.</summary>
public abstract class Context;
