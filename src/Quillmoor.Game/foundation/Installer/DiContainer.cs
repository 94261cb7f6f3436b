using Microsoft.Extensions.DependencyInjection;

namespace Quillmoor.Game.Foundation;

/// <summary>The app-wide services. Each is a single instance, made in the order of binding when the container is built.</summary>
public sealed class DiContainer : IServiceProvider, IDisposable
{
    private readonly ServiceCollection _bindings = [];
    private readonly ServiceProvider _provider;

    public DiContainer(Runtime runtime, params IEnumerable<IInstaller> installers)
    {
        BindInstance(this);
        foreach (var installer in installers)
        {
            installer.InstallBindings(this);
        }

        _provider = _bindings.BuildServiceProvider();
        runtime.Services = this;
        foreach (var service in _bindings.Select(binding => _provider.GetRequiredService(binding.ServiceType)).Distinct())
        {
            if (service is ITickable tickable)
            {
                runtime.Ticked.Subscribe(tickable.Tick);
            }
        }
    }

    public void BindInstance<T>(T instance)
        where T : class =>
        _bindings.AddSingleton(instance);

    /// <summary>Binds a class, whose constructor receives other services.</summary>
    public void Bind<T>()
        where T : class =>
        _bindings.AddSingleton<T>();

    public void Bind<T>(Func<T> create)
        where T : class =>
        _bindings.AddSingleton(_ => create());

    /// <summary>Binds a class both as itself and as an interface.</summary>
    public void Bind<TInterface, T>()
        where TInterface : class
        where T : class, TInterface
    {
        Bind<T>();
        Bind<TInterface>(Resolve<T>);
    }

    /// <summary>Binds the component on the root of a template, whose object outlives scenes.</summary>
    public void BindComponent<T>(Template template)
        where T : Component =>
        Bind(() => SceneManager.Instantiate(template, SceneManager.Persistent).Get<T>());

    /// <summary>Binds a component that needs nothing but an object of its own.</summary>
    public void BindComponent<T>(T component)
        where T : Component =>
        BindComponent<T>(() => new Node(typeof(T).Name).With(component));

    public T Resolve<T>()
        where T : class =>
        _provider.GetRequiredService<T>();

    public object? GetService(Type serviceType) => _provider.GetService(serviceType);

    public void Dispose() => _provider.Dispose();
}
