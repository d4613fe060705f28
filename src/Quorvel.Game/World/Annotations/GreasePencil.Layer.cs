/*
 * Builds a stroke from pen positions and cuts strokes apart when points are erased. StartStroke
 * must come first, since the other pen calls do nothing without a current stroke. While drawing,
 * the last point floats with the pen and those before it are fixed.
 */
namespace Quorvel.Game;

public sealed partial class GreasePencil
{
    /// <summary>Strokes made with one pen.</summary>
    public sealed class GreasePencilLayer
    {
        /// <summary>The distance between fixed points, as a share of the view.</summary>
        private const float Spacing = 0.1f;

        public bool enabled = true;
        public List<GreasePencilStroke> strokes = [];
        public Rgba strokeColor = Rgba.Black;
        public Rgba fillColor = Rgba.Clear;
        public float width = 4;
        public SceneObject? gameObject;

        private GreasePencilStroke? currentStroke;
        private float _worldSize = 1;

        public void StartStroke(Vector3 position, float worldSize)
        {
            // The position goes in twice: the first point is fixed, the second floats.
            currentStroke = new GreasePencilStroke { points = [position, position] };
            strokes.Add(currentStroke);
            _worldSize = worldSize;
        }

        public void UpdateStroke(Vector3 position)
        {
            if (currentStroke is null)
                return;

            currentStroke.lastPoint = position;
            // Measured from the last fixed point. At a world size of 10, moving more than 1 away
            // fixes the floating point here and adds a new one on top of it.
            if (Vector3.Distance(position, currentStroke.points[^2]) > _worldSize * Spacing)
                currentStroke.points.Add(position);
        }

        public void EndStroke(Vector3 position) => currentStroke?.lastPoint = position;

        /// <summary>Rubs points out of a stroke. Its first remaining run stays in place; the others go to the end.</summary>
        public void Erase(int strokeIndex, List<int> pointIndices)
        {
            List<Vector3> points = strokes[strokeIndex].points;
            List<GreasePencilStroke> runs = [new()];
            for (int i = 0; i < points.Count; i++)
            {
                // Erasing point 2 of 0 to 4 leaves the runs 0, 1 and 3, 4. Neighbouring erased
                // points open only one new run.
                if (!pointIndices.Contains(i))
                    runs[^1].points.Add(points[i]);
                else if (!runs[^1].IsEmpty)
                    runs.Add(new GreasePencilStroke());
            }

            strokes[strokeIndex] = runs[0];
            strokes.AddRange(runs.Skip(1));
            strokes.RemoveAll(stroke => stroke.IsEmpty);
        }
    }
}
