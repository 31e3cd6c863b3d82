global using Quelbrin.Platform.Graphics;
