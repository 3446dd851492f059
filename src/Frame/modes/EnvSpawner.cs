namespace Game;

/// <summary>The single spawner of the road-side surroundings of the other game modes; reached through <see cref="A.ES"/>.</summary>
public class EnvSpawner : Singleton<EnvSpawner>;
