/*
 * Runs a shape's life on the overlay texture, from stamping its pixels to clearing them.
 * AddYekoElement puts a shape in the elements list, AgeShapes moves it each frame through
 * formation, life and destruction, and the end of the fade-out clears it and asks for the next.
 * Tracing or an expired life timer leads to StartDestroyElement. Fading works through the alpha of
 * the one material, which suits a single shape at a time. Templates must be loaded and the texture
 * resized before the first shape is added.
 */
namespace SlimeToy.Core;

// The overlay, and the coming and going of the shapes on it.
public sealed partial class YekoController
{
    public const int TemplateCount = 100;

    private const string TutorialKey = "YekoGameWasTutorialShow";
    private const int TutorialSlot = 1;
    private const float TutorialLifeTime = 10;

    public int SizeX = 512;
    public int SizeY = 512;
    public required Material yekoMat;
    /// <summary>
    /// One pixel until Init resizes it to SizeX by SizeY; placing a shape before that would have no
    /// room.
    /// </summary>
    public readonly Texture yekoTex = new(1, 1);
    public Indent indent;

    public bool isTemplatesInit;
    public required string templatesPathPrefix;
    public readonly YekoElement[] yekoElementsTemplates = new YekoElement[TemplateCount];

    /// <summary>The shapes on the overlay: one at most.</summary>
    public readonly List<YekoElementInGame> elements = [];

    public Color currentColor;

    /// <summary>Only the first is used.</summary>
    public required Color[] randomColors;

    public float formationTime = 0.3f;
    public float destroyTime = 0.3f;
    public float lifeTime = 3;

    public required SceneObject tutorialObject;
    public bool isTutorial;

    /// <summary>A shape starts to fade, traced or not.</summary>
    public event Action<YekoElementInGame, bool>? ShapeEnded;

    /// <summary>Shows the next shape if the overlay is empty: the tutorial's once, and then any.</summary>
    public void AddYekoElement()
    {
        // A delayed or follow-up call may arrive after the game has stopped or paused, and must
        // then add nothing.
        if (!isStarted || elements.Count > 0)
        {
            return;
        }

        if (Store.GetInt(TutorialKey) == 0)
        {
            // Set before the shape is added, because the flag also picks the template, the centred
            // place and the longer life.
            isTutorial = true;
            Store.SetInt(TutorialKey, 1);
            tutorialObject.Active = true;
        }

        AddYekoElement(isTutorial ? yekoElementsTemplates[TutorialSlot] : Dice.Pick(yekoElementsTemplates));
    }

    /// <summary>Stamps a shape on the overlay, and starts to fade it in.</summary>
    public void AddYekoElement(YekoElement template)
    {
        var picture = template.texture2D;
        var (x, y) = ChoosePlace(picture.Width, picture.Height);
        yekoTex.SetPixels(x, y, picture.Width, picture.Height, picture.Pixels);
        var block = new Rect(x, y, picture.Width, picture.Height);
        // The shape's edges as fractions of the overlay: 128 pixels wide at x = 192 of 512 gives
        // 0.375 to 0.625.
        yekoMat.Set("_Block", new Vector4(x, y, block.Right, block.Top) / new Vector4(SizeX, SizeY, SizeX, SizeY));
        currentColor = randomColors[0];
        ChangeMaterialColor(currentColor, isIgnoreAlpha: false);
        // Must follow the colour change, which brings the colour's own alpha and would show the
        // shape at once.
        ChangeMaterialAlpha(0);
        elements.Add(new YekoElementInGame
        {
            state = YekoElementState.S1_Formation,
            spriteRect = block,
            points = Placed(template.points, new Vector3(x, y, 0)),
            pointsIsPassed = new bool[template.points.Length],
            curLifeTimer = isTutorial ? TutorialLifeTime : lifeTime,
            curFormationTimer = formationTime,
        });
    }

    /// <summary>Ends the tutorial, and starts to fade a shape out.</summary>
    public void StartDestroyElement(YekoElementInGame shape, bool isSuccess)
    {
        isTutorial = false;
        tutorialObject.Active = false;
        // A fading shape stays in the list and can still be traced, so this check keeps ShapeEnded
        // to one call per shape and the fade from restarting.
        if (shape.state != YekoElementState.S3_Destroy)
        {
            // Only the state changes here; removing the shape would break the loop over elements
            // that calls this while tracing.
            shape.state = YekoElementState.S3_Destroy;
            shape.curDestroyTimer = destroyTime;
            ShapeEnded?.Invoke(shape, isSuccess);
        }
    }

    /// <summary>Takes a shape off the overlay at once.</summary>
    public void DestroyElement(YekoElementInGame shape)
    {
        if (!elements.Remove(shape))
        {
            Log.Info("Element Not Find");
            return;
        }

        var block = shape.spriteRect;
        yekoTex.Fill((int)block.X, (int)block.Y, (int)block.Width, (int)block.Height, Color.Clear);
    }

    public void ClearYekoTex() =>
        yekoTex.DrawFilledRectangle(new Rect(0, 0, yekoTex.Width, yekoTex.Height), Color.Clear);

    public void ChangeMaterialAlpha(float _alpha) => yekoMat.Color = yekoMat.Color.WithAlpha(Maths.Clamp01(_alpha));

    public void ChangeMaterialColor(Color _color, bool isIgnoreAlpha) =>
        yekoMat.Color = isIgnoreAlpha ? _color.WithAlpha(yekoMat.Color.A) : _color;

    private void LoadTemplates()
    {
        if (isTemplatesInit)
        {
            return;
        }

        for (int slot = 0; slot < TemplateCount; slot++)
        {
            // File numbers start at 1, so the tutorial's slot 1 holds "YekoElement (2)".
            string path = $"{templatesPathPrefix}YekoElement ({slot + 1})";
            yekoElementsTemplates[slot] = Templates.Load<YekoElement>(path)
                ?? throw new InvalidOperationException($"There is no shape \"{path}\".");
        }

        // Set after the whole loop, so a load that throws is tried again at the next start.
        isTemplatesInit = true;
    }

    /// <summary>
    /// Returns a new array, since a template can be picked again and shifting its own points would
    /// add up offsets.
    /// </summary>
    private static Vector3[] Placed(Vector3[] points, Vector3 offset)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            placed[i] = points[i] + offset;
        }

        return placed;
    }

    private (int X, int Y) ChoosePlace(int width, int height)
    {
        if (isTutorial)
        {
            return (yekoTex.Width / 2 - width / 2, yekoTex.Height / 2 - height / 2);
        }

        // With a 512 overlay, a 100-wide shape and margins of 20 and 30, x runs from 20 up to 382,
        // so the right edge stays within 482.
        int x = Dice.Range(indent.left, yekoTex.Width - width - indent.right);
        int y = Dice.Range(indent.down, yekoTex.Height - height - indent.up);
        return (x, y);
    }

    private void RemoveAllShapes()
    {
        ClearYekoTex();
        ChangeMaterialAlpha(0);
        elements.Clear();
    }

    // Backwards, so that a shape which takes another's place does not age in the frame it appears.
    private void AgeShapes()
    {
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var shape = elements[i];
            switch (shape.state)
            {
                case YekoElementState.S1_Formation:
                    FadeIn(shape);
                    break;
                case YekoElementState.S2_Life:
                    Live(shape);
                    break;
                case YekoElementState.S3_Destroy:
                    FadeOut(shape);
                    break;
            }
        }
    }

    private void FadeIn(YekoElementInGame shape)
    {
        shape.curFormationTimer -= Clock.Delta;
        // With 0.15 of 0.3 seconds left alpha is 0.5; a timer below zero is clamped to 1.
        ChangeMaterialAlpha(1 - shape.curFormationTimer / formationTime);
        if (shape.curFormationTimer <= 0)
        {
            shape.state = YekoElementState.S2_Life;
        }
    }

    private void Live(YekoElementInGame shape)
    {
        shape.curLifeTimer -= Clock.Delta;
        if (shape.curLifeTimer <= 0)
        {
            StartDestroyElement(shape, isSuccess: false);
        }
    }

    private void FadeOut(YekoElementInGame shape)
    {
        shape.curDestroyTimer -= Clock.Delta;
        ChangeMaterialAlpha(shape.curDestroyTimer / destroyTime);
        if (shape.curDestroyTimer <= 0)
        {
            // The shape has to leave the list first, as AddYekoElement does nothing while one is
            // there.
            DestroyElement(shape);
            AddYekoElement();
        }
    }
}
