namespace Brawler.Game.Legacy;

/// <summary>The platforms that an early build could be made for.</summary>
public enum TargetPlatform
{
    OSXIntel,
    Windows,
    iOS,
    Android,
    Web,
    PS3,
    Linux32,
    Linux64,
    LinuxUniversal,
    Windows64,
    OSXUniversal,
    PS4,
}

/// <summary>What an early build was made of: its name, its scenes, the platforms and what it staged beside them.</summary>
public class DistributionDescription
{
    public string Name = "";
    public string productName = "GameNameGoesHere";
    public string distributionName = "Dev";
    public bool processScenes = true;
    public bool isDevelopmentBuild;
    public List<string> scenePaths = [];
    public List<string> dlcScenePaths = [];
    public List<TargetPlatform> platforms = [TargetPlatform.Windows, TargetPlatform.OSXIntel];
    public bool stagePlugins;
    public List<string> pluginDependencies = [];
    public bool stageDlls;
    public List<string> dllDependencies = [];

    /// <summary>Where the distribution's build goes under a folder.</summary>
    public string GetBuildPath(string parentPath) => Path.Combine(parentPath, distributionName);
}

/// <summary>The maker's own distribution, as the base has it.</summary>
public sealed class QuillmooreDistributionDescription : DistributionDescription;

/// <summary>Every distribution of a game.</summary>
public sealed class DistributionDescriptionList
{
    public string GameName = "";
    public List<DistributionDescription> Descriptions = [];
}

/// <summary>Holds the running build's distribution for whoever asks, across scene changes.</summary>
public sealed class DistributionBehaviour : Component
{
    private static DistributionBehaviour? instance;

    internal DistributionDescription? description;

    public static DistributionBehaviour? Instance => instance.OrNull();

    public static DistributionDescription? DistDescription => Instance?.description;

    public DistributionDescription? Description { get => description; set => description = value; }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        if (description is not null)
        {
            Log.Info("Distribution description = " + description.Name);
        }
    }
}
