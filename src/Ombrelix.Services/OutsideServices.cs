namespace Ombrelix.Services;

/// <summary>The services of one scene. They reply in a later frame, on the main thread, and never once it is gone.</summary>
public sealed class OutsideServices(Scene scene, ServiceSettings settings)
{
    public ServiceSettings Settings => settings;

    public IAdvertService Adverts { get; } = scene.Root.Add(new LocalAdverts(settings.OfferWallCredits));

    public IAttribution Attribution { get; } = new LocalAttribution(scene.Stage.Platform);

    public IBackend Backend { get; } = new StoreBackend(settings.Cloud, scene);

    public IGameServices GameServices { get; } = scene.Root.Add(new LocalGameServices(settings.Player));
}
