/*
 * Converts between a widget's Place, which is where its pivot lies, and the position of an edge,
 * corner or centre of its box. Reach gives the scaled distance from the pivot to such a point. The
 * getters add it to a place or subtract it from a target, and the setters go through Put, which
 * subtracts it and writes Place.
 */
using Platform.Dialogs;

namespace Master;

// In the parent's box, from its top left corner, y down.
public static partial class SUIExtend
{
    /// <summary>
    /// Fractions of the box along either axis: 0 is left or top, 1 is right or bottom.
    /// </summary>
    private const float Start = 0;
    private const float Middle = 0.5f;
    private const float End = 1;

    extension(Widget node)
    {
        public Vector2 GetLocalCenterXY() => node.Place + node.Reach(Middle, Middle);

        public void SetLocalCenterXY(Vector2 c) => node.SetToCenter(c.X, c.Y);

        public float GetCenterX() => node.GetLocalCenterXY().X;

        public float GetCenterY() => node.GetLocalCenterXY().Y;

        // The Place.X that would bring the centre to tx; nothing moves. With the pivot at the left
        // edge and a scaled width of 100, a tx of 200 gives 150.
        public float GetToCenterX(float tx) => tx - node.Reach(Middle, Middle).X;

        public float GetToCenterY(float ty) => ty - node.Reach(Middle, Middle).Y;

        public float GetLeftX() => node.Place.X + node.Reach(Start, Start).X;

        public float GetTopY() => node.Place.Y + node.Reach(Start, Start).Y;

        public float GetRightX() => node.GetFromRightX(node.Place.X);

        public float GetBottomY() => node.GetFromBottomY(node.Place.Y);

        public float GetToRightX(float tx) => tx - node.Reach(End, End).X;

        public float GetToBottomY(float ty) => ty - node.Reach(End, End).Y;

        // The reverse of GetToRightX: where the right edge would be if Place.X were tx.
        public float GetFromRightX(float tx) => tx + node.Reach(End, End).X;

        public float GetFromBottomY(float ty) => ty + node.Reach(End, End).Y;

        public void SetToCenter(float tx, float ty) => node.Put(Middle, Middle, tx, ty);

        // Copies numbers without converting between parents, so both widgets need parents whose
        // boxes coincide.
        public void SetToCenter(Widget target) => node.SetLocalCenterXY(target.GetLocalCenterXY());

        public void SetToCenterBottom(float tx, float ty) => node.Put(Middle, End, tx, ty);

        public void SetToCenterTop(float tx, float ty) => node.Put(Middle, Start, tx, ty);

        public void SetToLeftBottom(float tx, float ty) => node.Put(Start, End, tx, ty);

        public void SetToLeftTop(float tx, float ty) => node.Put(Start, Start, tx, ty);

        // Passes the present top back in, so that only x changes.
        public void SetToLeft(float tx) => node.SetToLeftTop(tx, node.GetTopY());

        public void SetToRight(float tx) => node.Put(End, Start, tx, node.GetTopY());

        /// <summary>From the pivot to the point at these fractions of the box.</summary>
        private Vector2 Reach(float across, float down) => (new Vector2(across, down) - node.DownPivot) * node.ScaledSize;

        // For a scaled box of 100 by 40 with its pivot in the middle, putting the top right corner
        // at (300, 10) has a reach of (50, -20) and sets Place to (250, 30).
        private void Put(float across, float down, float x, float y) => node.Place = new Vector2(x, y) - node.Reach(across, down);
    }
}
