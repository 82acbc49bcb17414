namespace SlimeToy.Core;

/// <summary>Turns a list of values into a link to share, and a received link back into the list.</summary>
public sealed class DynamicLinkGenerator : Component
{
    public const string InvalidDomain = "THIS_IS_AN_INVALID_DOMAIN";
    public const string BaseAddress = "slimetoy://gift";

    /// <summary>Links come from outside, and no real one is nearly this long.</summary>
    public const int MaxLinkLength = 512;

    private const string ProductName = "Slime Toy";
    private const string PlaceholderIcon = "slimetoy://icon";
    private const int PiecesWithoutIdentity = 8;
    private const int IdentityLimit = 100_000_000;

    public bool debug;
    public string kDomainUriPrefix = InvalidDomain;
    public string iconUrl = PlaceholderIcon;
    public string ruDescription = "";
    public string engDescription = "";
    public string androidBundle = "";
    public string iosBundle = "";
    public string iosStoreID = "";

    /// <summary>The values of the last received link, unchecked. Whoever has used them clears the list.</summary>
    public List<string> inputParameters = [];

    private bool hasUnreadableLink;

    public delegate void GetParametersEvent(List<string> parameters);

    /// <summary>A link is ready in <see cref="currentUrl"/>.</summary>
    public static event Action? OnShortUrlGenerated;

    /// <summary>The requested link will not come.</summary>
    public static event Action? OnShortUrlFailed;

    /// <summary>A link arrived. Its values are outside input: check their count and ranges.</summary>
    public static event GetParametersEvent? OnGetParameters;

    public static DynamicLinkGenerator? Instance { get => field.OrNull(); private set; }

    public static string? lastRecievedUrl { get; private set; }

    public bool serviceInitialized { get; private set; }

    public string currentUrl { get; private set; } = "";

    public List<string> paramList { get; private set; } = [];

    private static ILinkService Service => Services.Current.Links;

    private string Description =>
        Engine.Current.Platform.Language == "ru" && ruDescription != "" ? ruDescription : engDescription;

    /// <summary>Requests a link that carries the values, none of which may contain an underscore.</summary>
    public void GenerateShortLink(List<string> paramList)
    {
        this.paramList = paramList;
        if (kDomainUriPrefix == InvalidDomain)
        {
            Fail($"Set {nameof(kDomainUriPrefix)} to the link service's domain prefix.");
            return;
        }

        var query = paramList.Count > 0 ? string.Join('_', paramList) : "_null";
        var request = new LinkRequest($"{BaseAddress}?{query}", kDomainUriPrefix)
        {
            AndroidPackage = androidBundle,
            IosBundle = iosBundle,
            IosStoreId = iosStoreID,
            Title = ProductName,
            Description = Description,
            ImageUrl = iconUrl != "" ? iconUrl : PlaceholderIcon,
        };
        Trace($"Generated long link {request.DeepLink}");
        Service.Shorten(request, OnShortened);
    }

    public void Share() => Share(currentUrl);

    /// <summary>Hands the link to the player to pass on, and tells them so.</summary>
    public void Share(string newUrl)
    {
        var isShared = Service.Share(ProductName, newUrl);
        var notice = new Phrase(isShared ? "economy/link_copied" : "economy/link_not_copied");
        SimpleInformer.Instance?.ShowInfo(notice.Text);
    }

    public void ParseParameters(string recievedString)
    {
        if (recievedString.Length > MaxLinkLength)
        {
            Log.Warn("A received link is too long and was ignored.");
            hasUnreadableLink = true;
            return;
        }

        // Other addresses of the game's scheme are not gifts, whatever their query holds.
        var prefix = $"{BaseAddress}?";
        if (!recievedString.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        {
            Log.Warn("A received link is not a gift and was ignored.");
            hasUnreadableLink = true;
            return;
        }

        var query = recievedString[prefix.Length..];
        if (query == "")
        {
            Trace("Recieved string is empty!");
            hasUnreadableLink = true;
            return;
        }

        inputParameters = [.. query.Split('_', StringSplitOptions.RemoveEmptyEntries)];
        inputParameters.ForEach(Trace);
        if (inputParameters is [] or ["null", ..])
        {
            Trace("Recieved string with no params!");
            inputParameters = [];
            hasUnreadableLink = true;
            return;
        }

        if (inputParameters.Count == PiecesWithoutIdentity)
        {
            inputParameters.Add($"{Dice.Range(0, IdentityLimit)}");
        }

        OnGetParameters?.Invoke(inputParameters);
    }

    /// <summary>Says, once, that a link came which was too long or held no values, and so raised no event.</summary>
    public bool TakeUnreadableLink() => Interlocked.Exchange(ref hasUnreadableLink, false);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Pet.Analytics.OnAnalyticsInit += StartReceiving;

    protected override void OnDisable() => Pet.Analytics.OnAnalyticsInit -= StartReceiving;

    protected override void OnDestroy() => Service.Received -= OnLinkReceived;

    private static void Fail(string reason)
    {
        Log.Info(reason);
        OnShortUrlFailed?.Invoke();
    }

    private void StartReceiving()
    {
        Service.Received += OnLinkReceived;
        serviceInitialized = true;
    }

    private void OnLinkReceived(string link)
    {
        if (link == lastRecievedUrl)
        {
            return;
        }

        lastRecievedUrl = link;
        ParseParameters(link);
    }

    private void OnShortened(ShortLink link)
    {
        if (link.Url == null)
        {
            Fail(link.Error == null ? "Short link creation canceled" : $"Short link creation failed {link.Error}");
            return;
        }

        Trace($"Generated short link {link.Url}");
        currentUrl = link.Url;
        OnShortUrlGenerated?.Invoke();
        if (link.Warnings.Count > 0)
        {
            Trace("Warnings:" + string.Concat(link.Warnings.Select(warning => $"\n  {warning}")));
        }
    }

    private void Trace(string line)
    {
        if (debug)
        {
            Log.Info(line);
        }
    }
}
