/*
 * Keeps three lists that features append to and that are replayed on demand. A request runs the
 * answers stored under its code, a login runs its sends by step, and news runs the listeners whose
 * delegate type accepts it.
 */
namespace Tarvold.Sandbox;

/// <summary>What the features have registered: answers by code, steps of the login, listeners for news.</summary>
sealed class Routes
{
    readonly List<(short Code, bool Late, Action<string> Answer)> answers = [];
    readonly List<(LoginStep Step, Action Send)> login = [];
    readonly List<Delegate> listeners = [];

    public IEnumerable<Action> Login => login.OrderBy(part => part.Step).Select(part => part.Send);

    public void Add<T>(Action<T> answer, bool late) where T : class =>
        answers.Add((Frame.CodeOf(typeof(T)), late, json => answer(Wire.Read<T>(json))));

    public void AddToLogin(LoginStep step, Action send) => login.Add((step, send));

    public void AddListener<TNews>(Action<TNews> listener) => listeners.Add(listener);

    public void Answer(Frame request)
    {
        // False sorts before true, so late answers run last; the sort is stable, so within each
        // group the order of registration holds.
        foreach (var route in answers.Where(route => route.Code == request.Code).OrderBy(route => route.Late))
            route.Answer(request.Json);
    }

    public void Raise<TNews>(TNews news)
    {
        foreach (var listener in listeners.OfType<Action<TNews>>())
            listener(news);
    }
}
